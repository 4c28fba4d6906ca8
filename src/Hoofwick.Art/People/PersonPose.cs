using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>
/// Where a person's parts are at one moment: the hips' place, each bone's turn in degrees against its parent, the chest's
/// rise as the lungs fill, and how open the eyes are.
/// </summary>
internal sealed class PersonPose
{
    private readonly Vector3[] _turns = new Vector3[Enum.GetValues<PersonBone>().Length];

    /// <summary>The hips' offset from where they stand at rest.</summary>
    public Vector3 Hips { get; set; }

    /// <summary>How far the chest is lifted by a breath, in metres.</summary>
    public float Breath { get; set; }

    /// <summary>From 0 shut to 1 open.</summary>
    public float Eyes { get; set; } = 1;

    /// <summary>From 0 shut to 1 open in speech.</summary>
    public float Mouth { get; set; }

    public Vector3 this[PersonBone bone]
    {
        get => _turns[(int)bone];
        set => _turns[(int)bone] = value;
    }

    /// <summary>Back to the resting pose, with the eyes open and the mouth shut.</summary>
    public void Clear()
    {
        Array.Clear(_turns);
        (Hips, Breath, Eyes, Mouth) = (Vector3.Zero, 0, 1, 0);
    }

    /// <summary>Turns the bones of one arm, given as for the right one: the left one gets the mirror image.</summary>
    public void Arm(int side, Vector3 upper, Vector3 fore, Vector3 hand)
    {
        this[PersonSculpt.Sided(UpperArmRight, side)] = Mirrored(upper, side);
        this[PersonSculpt.Sided(ForearmRight, side)] = Mirrored(fore, side);
        this[PersonSculpt.Sided(HandRight, side)] = Mirrored(hand, side);
    }

    /// <summary>A turn of the right side seen in a mirror, on the left: pitch stays, yaw and roll change direction.</summary>
    public static Vector3 Mirrored(Vector3 turn, int side) => side > 0 ? turn : new(turn.X, -turn.Y, -turn.Z);
}
