namespace Hoofwick.Art.Horses;

/// <summary>
/// Decides when each hoof is lifted and where it lands. On the move the gait's beat does, by the distance covered; at a halt
/// hooves that are out of place step home one at a time. A hoof that is down never moves, whatever the body does.
/// </summary>
internal sealed class Footwork
{
    private const float LeastSpeed = 0.04f;
    private const float GaitChangesPerSecond = 7;
    private const float LeadChangesPerSecond = 2.5f;

    /// <summary>Legs swing less far sideways than forwards, so sideways travel needs this many more steps.</summary>
    private const float SidewaysEffort = 1.7f;

    private const float ComfortableStray = 0.06f;
    private const float ShuffleStrides = 0.32f;
    private const float ShortestStep = 0.18f;
    private const float FullyHeld = 0.99f;

    /// <summary>A foal's hind legs stand nearly straight, so it must sink a little to have any left for a stride.</summary>
    private const float FoalCrouch = 0.025f;

    /// <summary>
    /// On the move the hind hooves work further under the body than they stand, and pass outside the fore hooves.
    /// </summary>
    private static readonly Vector3 ForeTrack = new(-0.02f, 0, -0.02f), HindTrack = new(0.042f, 0, 0.09f);

    /// <summary>Added at canter and gallop, when a foal's long legs would otherwise meet under its short, narrow body.</summary>
    private static readonly Vector3 FoalForeTrack = new(-0.012f, 0, 0.05f), FoalHindTrack = new(0.045f, 0, -0.05f);

    private readonly Foot[] _feet;
    private readonly float _size;
    private readonly bool _isFoal;
    private GaitStyle _style;
    private Travel _expected;
    private float _level;
    private float _leftLead;
    private bool _wantsLeftLead;
    private float _phase;
    private bool _isMoving;

    public Footwork(HorseSkeleton skeleton, float size)
    {
        _feet = [.. Enum.GetValues<Leg>().Select(leg => new Foot(leg, skeleton.Toe(leg.Hoof), size))];
        (_size, _style, _isFoal) = (size, GaitStyle.At(0, size), skeleton.Age == HorseAge.Foal);
    }

    /// <summary>From 0 at a halt to 1 in a full stride.</summary>
    public float Effort { get; private set; }

    public void Halt()
    {
        (_expected, _level, Effort, _isMoving) = (default, 0, 0, false);
        foreach (var foot in _feet)
        {
            // No horse stands perfectly square unless it is asked to.
            foot.SetHome(0, 0);
            foot.PutDown(Vector3.Forward * (ComfortableStray * _size * foot.Leg.Side * (foot.Leg.IsFore ? 0.5f : -0.9f)));
        }
    }

    public void Advance(Travel travel, in HorsePose pose, float turn, float seconds)
    {
        var speed = SpeedOfHooves(travel);
        ChooseGait(travel, speed, turn, seconds);
        var tempo = _style.TempoAt(speed);
        _phase = Maths.Repeat(_phase + tempo * seconds, 1);
        foreach (var foot in _feet)
        {
            var leg = pose[foot.Leg];
            var working = Track(foot.Leg) * Effort;
            foot.SetHome(leg.Ahead + working.Z, leg.Outward + working.X);
            if (leg.Held > FullyHeld && !_isMoving)
                foot.PutDown(default);
            else if (foot.IsDown)
                Stand(foot, travel, seconds);
            else
                foot.Swing(_style, _expected, tempo, seconds);
        }
    }

    /// <summary>Sets the stride to just before the forelegs land, which is how a horse comes out of a jump.</summary>
    public void PrepareToLand()
    {
        _phase = Maths.Repeat(MathF.Min(Footfall(Leg.LeftFore), Footfall(Leg.RightFore)) + _style.Duty * 0.6f, 1);
        foreach (var foot in _feet)
        {
            var (beat, sweep, tempo) = (Beat(foot), _style.Sweep * Effort, _style.TempoAt(_expected.Velocity.Z));
            foot.PutDown(Vector3.Forward * (sweep * (0.5f - MathF.Min(beat / _style.Duty, 1))));
            if (beat > _style.Duty && _isMoving)
            {
                foot.Lift(1 - _style.Duty);
                foot.Swing(_style, _expected, tempo, (beat - _style.Duty) / tempo);
            }
        }
    }

    public HoofPlacement Placement(Leg leg, LegPose pose) => _feet[(int)leg].Placement(_style, Effort, pose.Tiptoe);

    public void AddCarriage(ref HorsePose pose, float weight)
    {
        pose.Hind -= _isFoal ? FoalCrouch * Effort * weight : 0;
        var (slower, share) = ((Gait)(int)_level, _level % 1);
        pose.Add(GaitCarriage.Of(slower, _phase), weight * Effort * (1 - share));
        if (share > 0)
            pose.Add(GaitCarriage.Of(slower + 1, _phase), weight * Effort * share);
    }

    private static float Follow(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private Vector3 Track(Leg leg)
    {
        var asFoal = _isFoal ? Maths.Clamp01(_level - (int)Gait.Trot) : 0;
        return leg.IsFore ? ForeTrack + FoalForeTrack * asFoal : HindTrack + FoalHindTrack * asFoal;
    }

    private float SpeedOfHooves(Travel travel)
    {
        var sideways = MathF.Abs(travel.Velocity.X) + MathF.Abs(travel.Turn) * _feet[(int)Leg.LeftFore].Home.Z;
        return float.Hypot(travel.Velocity.Z, sideways * SidewaysEffort);
    }

    private void ChooseGait(Travel travel, float speed, float turn, float seconds)
    {
        // A horse sets off with a foreleg.
        if (!_isMoving && speed > LeastSpeed && Effort < 0.1f)
            _phase = Footfall(Leg.LeftFore) + _style.Duty;

        _isMoving = speed > LeastSpeed;
        _expected = _expected.Towards(travel, Follow(25, seconds));
        _level = Maths.MoveTowards(_level, GaitStyle.LevelFor(travel.Velocity.Z), GaitChangesPerSecond * seconds);
        _style = GaitStyle.At(_level, _size);
        _wantsLeftLead = MathF.Abs(turn) > 0.15f ? turn < 0 : _wantsLeftLead;
        _leftLead = Maths.MoveTowards(_leftLead, _wantsLeftLead ? 1 : 0, LeadChangesPerSecond * seconds);
        Effort = float.Lerp(Effort, Maths.Clamp01(speed / GaitSpeeds.Walk), Follow(7, seconds));
    }

    private void Stand(Foot foot, Travel travel, float seconds)
    {
        foot.Stay(travel, seconds);
        if (!_isMoving)
        {
            if (foot.Stray.Length() > ComfortableStray * _size && OthersAreSteady())
                foot.Lift(ShuffleStrides);
            return;
        }

        var beat = Beat(foot);
        var isDue = beat >= _style.Duty && beat < 1 - ShortestStep;
        var trailing = -Vector3.Dot(foot.Stray * new Vector3(SidewaysEffort, 0, 1), travel.VelocityAt(foot.Home).Normalized);
        if ((isDue && trailing > -_style.Sweep * 0.1f) || trailing > _style.Sweep * 0.6f)
            foot.Lift(Math.Clamp(1 - beat, ShortestStep, 1.15f - _style.Duty));
    }

    private bool OthersAreSteady() => Array.TrueForAll(_feet, static foot => foot.IsDown || foot.Progress > 0.6f);

    /// <summary>The share of a stride since the hoof was due to land.</summary>
    private float Beat(Foot foot) => Maths.Repeat(_phase - Footfall(foot.Leg), 1);

    // Walk and trot are the same on both reins; only canter and gallop have a lead.
    private float Footfall(Leg leg) =>
        float.Lerp(_style.Footfalls[(int)leg], _style.Footfalls[(int)leg.Opposite], _leftLead * Maths.Clamp01(_level - 1));
}
