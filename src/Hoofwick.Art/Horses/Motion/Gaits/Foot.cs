namespace Hoofwick.Art.Horses;

/// <summary>One hoof, which is either fixed to the ground or in the air on the way to its next print.</summary>
internal sealed class Foot(Leg leg, Vector3 restingToe, float size)
{
    /// <summary>Degrees by which the heel comes up before the toe leaves the ground.</summary>
    private const float Breakover = 42;

    /// <summary>The least that a step rises, so that even a shuffle leaves the ground and makes a print.</summary>
    private const float LeastLift = 0.04f;

    /// <summary>Metres a second by which a step's aim can move.</summary>
    private const float SecondThoughts = 4;

    private readonly Vector3 _resting = restingToe;
    private Vector3 _toe = restingToe;
    private Vector3 _takeOff;
    private Vector3 _print;
    private float _strides;
    private float _vigour;

    public Leg Leg => leg;
    public bool IsDown { get; private set; } = true;

    /// <summary>From 0 to 1 through a step.</summary>
    public float Progress { get; private set; }

    /// <summary>The middle of the hoof's sweep, and its place at a halt.</summary>
    public Vector3 Home { get; private set; } = restingToe;

    public Vector3 Stray => _toe with { Y = 0 } - Home;

    public void SetHome(float ahead, float outward) => Home = _resting + new Vector3(outward * leg.Side, 0, ahead) * size;

    public void PutDown(Vector3 stray) => (_toe, IsDown) = (Home + stray, true);

    public void Stay(Travel travel, float seconds) => _toe = travel.Pass(_toe, seconds);

    /// <summary>Begins a step that will take a share of a stride.</summary>
    public void Lift(float strides) => (_takeOff, _strides, Progress, IsDown, _vigour) = (_toe, strides, 0, false, 0);

    public void Swing(in GaitStyle style, Travel travel, float tempo, float seconds)
    {
        var (velocity, duration) = (travel.VelocityAt(Home), _strides / tempo);
        var wanted = Home + Vector3.MoveTowards(default, velocity * (style.Duty / tempo / 2), style.Sweep / 2);

        // The later in a step, the less a hoof can change its mind about where to land.
        _print = Progress == 0 ? wanted : Vector3.MoveTowards(_print, wanted, SecondThoughts * (1 - Progress) * seconds);
        Progress += seconds / duration;
        if (Progress >= 1)
        {
            (_toe, IsDown) = (travel.Pass(_print, (Progress - 1) * duration), true);
            return;
        }

        // The hoof leaves and meets the ground at the ground's own speed, which also gives it a follow-through and a reach.
        var (done, left) = (Progress, 1 - Progress);
        var drag = done * MathF.Pow(left, 4) - left * MathF.Pow(done, 4);
        _toe = Vector3.Lerp(_takeOff, _print, Maths.SmoothStep(0, 1, done)) - velocity * (duration * drag);
        _vigour = MathF.Max(_vigour, Maths.Lerp(0.5f, 1, Vector3.Distance(_takeOff, _print) / style.Sweep));
        var lift = MathF.Max((leg.IsFore ? style.ForeLift : style.HindLift) * _vigour, LeastLift);
        _toe.Y = lift * MathF.Pow(MathF.Sin(done * MathF.PI), 0.7f);
    }

    public HoofPlacement Placement(in GaitStyle style, float effort, float tiptoe)
    {
        var behind = (_resting.Z - _toe.Z) / size;
        var slant = Math.Clamp(behind, -0.5f, 0.5f) * 26;
        if (IsDown)
        {
            var pitch = HeelRise(_toe) + tiptoe;
            var load = effort * Maths.SmoothStep(0.5f, 0, MathF.Abs(Stray.Z) / style.Sweep);
            return new(_toe, pitch, Pastern(pitch, slant) - style.Spring * load, Knee: 0);
        }

        var curl = style.Curl * _vigour * (leg.IsFore ? 1 : 0.8f);
        var flip = Curve.Through(Progress, (0, HeelRise(_takeOff)), (0.3f, curl), (0.58f, curl * 0.55f), (0.88f, -8), (1, 0));
        var knee = style.Knee * _vigour * Curve.Through(Progress, (0, 0), (0.16f, 0.45f), (0.44f, 1), (0.7f, 0.55f), (0.96f, 0));
        return new(_toe, flip + tiptoe, Pastern(flip + tiptoe, slant), knee);
    }

    private static float Pastern(float hoofPitch, float slant) => hoofPitch * 0.85f + slant * Maths.SmoothStep(90, 0, hoofPitch);

    private float HeelRise(Vector3 toe) => Breakover * Maths.SmoothStep(0.16f, 0.5f, (Home.Z - toe.Z) / size);
}
