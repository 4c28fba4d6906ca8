namespace Hoofwick.Art.Horses;

/// <summary>One leg's part of a <see cref="HorsePose"/>: where it should stand, or how it is held when off the ground.</summary>
internal struct LegPose
{
    /// <summary>Where the hoof should stand, from its usual place. The horse steps there by itself.</summary>
    public float Ahead, Outward;

    /// <summary>Degrees by which a standing hoof is tipped onto its toe.</summary>
    public float Tiptoe;

    /// <summary>From 0 to 1: how much the three angles place the leg, rather than the ground.</summary>
    public float Held;

    /// <summary>Degrees against the trunk: of the forearm or hind leg forwards, of the knee or hock, and of the fetlock.</summary>
    public float Swing, Fold, Curl;

    public static LegPose Holding(float held, float swing, float fold, float curl) =>
        new() { Held = held, Swing = swing, Fold = fold, Curl = curl };
}
