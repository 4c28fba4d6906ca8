namespace Hoofwick.Game.Activities;

/// <summary>A pebble or clod stuck in a hoof, which shrinks a little with each tap and is gone after its last.</summary>
public sealed class HoofStone : Component
{
    /// <summary>The names that a tap target must have to count as a stone.</summary>
    public static readonly IReadOnlySet<string> TargetNames = new HashSet<string> { "PFB_Stones", "PFB_Stone" };

    /// <summary>The name under which the shake clip is played.</summary>
    public const string ShakeClip = "Shake";

    private const int MostTaps = 3;

    public ParticleSystem? hoofTapped;

    /// <summary>Shakes the stone at each tap, as though it were prised at.</summary>
    public ClipPlayer? hoofstoneShake;

    public required Clip animClip;
    public required GameObject stone;
    public required BoxCollider boxCollider;
    public int maxNumTimesClicked = MostTaps;
    public float scaleSpeed = 1;
    public float amountParticles = 25;

    private int _numTimesClicked;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private Vector3 _goalScale;
    private Vector3 _originalScale;
    private bool _started;

    /// <summary>The stone's tap target has been switched off, after its last tap.</summary>
    public bool HasFallen => !boxCollider.Enabled;

    public bool ShouldFall() => _numTimesClicked >= maxNumTimesClicked;

    public int GetTimesClicked() => _numTimesClicked;

    protected override void Start()
    {
        hoofstoneShake?.AddClip(animClip, ShakeClip);
        (_startPosition, _startRotation) = (stone.Transform.LocalPosition, stone.Transform.LocalRotation);
        maxNumTimesClicked = DrawTaps();
        _goalScale = _originalScale = stone.Transform.LocalScale;
        _started = true;
    }

    public void IncreaseClickCount()
    {
        StopAllRoutines();
        _numTimesClicked++;
        if (hoofTapped is not null)
        {
            _goalScale -= Vector3.One / maxNumTimesClicked;
            hoofTapped.Rate = amountParticles / maxNumTimesClicked;
            hoofTapped.Play();
        }

        hoofstoneShake?.Play(ShakeClip);
    }

    public void Fall() => boxCollider.Enabled = false;

    /// <summary>Puts the stone back as it was at the start, wanting a new number of taps.</summary>
    public void Reset()
    {
        // A stone that was never shown has nothing to put back.
        if (!_started)
        {
            maxNumTimesClicked = DrawTaps();
            return;
        }

        (stone.Transform.LocalPosition, stone.Transform.LocalRotation) = (_startPosition, _startRotation);
        boxCollider.Enabled = true;
        _numTimesClicked = 0;
        maxNumTimesClicked = DrawTaps();
        stone.Transform.LocalScale = _goalScale = _originalScale;

        // A shake under way would turn the stone again after it was put back.
        hoofstoneShake?.Stop();
    }

    protected override void Step()
    {
        var scale = stone.Transform.LocalScale;
        if (scale.X > _goalScale.X)
            stone.Transform.LocalScale = Vector3.Max(scale - Vector3.One * (scaleSpeed * Time.Delta), Vector3.Zero);
    }

    private static int DrawTaps() => Chance.Range(1, MostTaps + 1);
}
