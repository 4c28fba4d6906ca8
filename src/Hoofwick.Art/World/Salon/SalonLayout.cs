namespace Hoofwick.Art.World;

/// <summary>
/// Where everything is in the horse salon: a room of its own, with the mirror on its back wall at +z, and the horse side on
/// before it, turned a little towards the cameras, which look in from -z.
/// </summary>
public static class SalonLayout
{
    public const float HalfWidth = 4.4f;
    public const float BackZ = 2.9f;
    public const float FrontZ = -5.6f;
    public const float Height = 3.7f;

    /// <summary>The horse's spot, head towards +x and turned towards the cameras, so that the near eye and cheek show.</summary>
    public static Spot HorseSpot { get; } = new(-0.1f, 0.35f, 104);

    /// <summary>Round the top of the head, in front of the horse. The pivot is moved to each horse's head.</summary>
    public static CameraPivot Head { get; } = new(new(1.1f, 1.95f, 0.1f), Yaw: -40, Pitch: 9, Distance: 2.7f, FieldOfView: 36, Tilt: 7);

    /// <summary>Round the tail's bow, from behind the horse's quarters. The pivot is moved to each horse's tail.</summary>
    public static CameraPivot Tail { get; } = new(new(-1.25f, 1.35f, 0.55f), Yaw: 56, Pitch: 8, Distance: 2.9f, FieldOfView: 38, Tilt: 8);

    /// <summary>The whole horse side on, for what it wears on its body or as a set.</summary>
    public static CameraPivot Body { get; } = new(new(-0.05f, 1.1f, 0.35f), Yaw: -6, Pitch: 8, Distance: 4.6f, FieldOfView: 40);
}
