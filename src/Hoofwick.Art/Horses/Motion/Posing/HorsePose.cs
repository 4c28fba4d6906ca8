using System.Runtime.InteropServices;

namespace Hoofwick.Art.Horses;

/// <summary>
/// What a horse is doing with its body, in terms that fit every breed and can be blended as plain numbers. All zero is standing
/// square. Angles are degrees, sideways is positive to the right, and lengths are the standard horse's metres.
/// </summary>
internal struct HorsePose
{
    /// <summary>How far the shoulders and the hips are raised.</summary>
    public float Front, Hind;

    /// <summary>How far the trunk is moved over the hooves.</summary>
    public float Forward, Sideways;

    /// <summary>Turns of the whole trunk: up about the hips, and over to one side.</summary>
    public float Rear, Lean;

    /// <summary>The back: rounded with the quarters tucked under, curved to one side, and with one hip dropped.</summary>
    public float Arch, Bend, HipDrop;

    /// <summary>True metres above the ground, since a pole is as high for a foal as for its mother.</summary>
    public float Height;

    /// <summary>From 0 to 1: how much a jump has taken over from the gait.</summary>
    public float Leap;

    public float NeckDown, NeckTurn, NeckArch, NeckTwist;
    public float HeadDown, HeadTurn, HeadTilt;

    /// <summary>From 0 to 1: how much the neck and head take the muzzle to <see cref="ReachPoint"/>.</summary>
    public float Reach;

    /// <summary>A point in the horse's own space, multiplied by <see cref="Reach"/> so that fading does not move it.</summary>
    public Vector3 ReachPoint;

    /// <summary>Each from 0 to 1. Ears that are neither pricked nor back wander by themselves.</summary>
    public float EarsPricked, EarsBack, EarsPinned;

    /// <summary>From -0.2, wide in alarm, to 1, shut.</summary>
    public float Lids;

    /// <summary>Each from 0 to 1.</summary>
    public float Jaw, Chewing;

    public float TailLift, TailSwing;

    /// <summary>From 0 to 1: how free the horse is to look about, shift its weight and rest a leg.</summary>
    public float AtEase;

    public LegPose LeftHind, LeftFore, RightHind, RightFore;

    public readonly LegPose this[Leg leg] => leg switch
    {
        Leg.LeftHind => LeftHind,
        Leg.LeftFore => LeftFore,
        Leg.RightHind => RightHind,
        _ => RightFore,
    };

    /// <summary>The same pose to the other side.</summary>
    public readonly HorsePose Mirrored => this with
    {
        Sideways = -Sideways,
        Lean = -Lean,
        Bend = -Bend,
        HipDrop = -HipDrop,
        NeckTurn = -NeckTurn,
        NeckTwist = -NeckTwist,
        HeadTurn = -HeadTurn,
        HeadTilt = -HeadTilt,
        TailSwing = -TailSwing,
        LeftHind = RightHind,
        LeftFore = RightFore,
        RightHind = LeftHind,
        RightFore = LeftFore,
    };

    /// <summary>Lays a share of another pose over this one.</summary>
    public void Add(HorsePose other, float share = 1)
    {
        var sum = NumbersOf(ref this);
        var addend = NumbersOf(ref other);
        for (var i = 0; i < sum.Length; i++)
            sum[i] += addend[i] * share;
    }

    private static Span<float> NumbersOf(ref HorsePose pose) => MemoryMarshal.Cast<HorsePose, float>(new Span<HorsePose>(ref pose));
}
