using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Where the developer's screenshot tool has put a horse: its place and its turn under the tool's spot, kept in the device's
/// preferences as six numbers under keys that begin with the horse's id.
/// </summary>
public readonly record struct HorsePose(Vector3 Position, Vector3 EulerAngles)
{
    /// <summary>Where a horse stands that has never been moved: a little above the spot, which lies as far below the ground.</summary>
    public static HorsePose Default { get; } = new(new(0, 0.1f, 0), Vector3.Zero);

    public static string Key(int horseId, string suffix) => horseId.ToString(CultureInfo.InvariantCulture) + suffix;

    public static HorsePose Read(int horseId) => new(
        new(Get(horseId, ".pos.x", Default.Position.X), Get(horseId, ".pos.y", Default.Position.Y), Get(horseId, ".pos.z", Default.Position.Z)),
        new(Get(horseId, ".rot.x", 0), Get(horseId, ".rot.y", 0), Get(horseId, ".rot.z", 0)));

    /// <summary>The pose of an object, in the space of its parent.</summary>
    public static HorsePose Of(Transform transform) => new(transform.LocalPosition, transform.LocalEulerAngles);

    public void Store(int horseId)
    {
        Preferences.Set(Key(horseId, ".pos.x"), Position.X);
        Preferences.Set(Key(horseId, ".pos.y"), Position.Y);
        Preferences.Set(Key(horseId, ".pos.z"), Position.Z);
        Preferences.Set(Key(horseId, ".rot.x"), EulerAngles.X);
        Preferences.Set(Key(horseId, ".rot.y"), EulerAngles.Y);
        Preferences.Set(Key(horseId, ".rot.z"), EulerAngles.Z);
    }

    public void ApplyTo(Transform transform) => (transform.LocalPosition, transform.LocalEulerAngles) = (Position, EulerAngles);

    private static float Get(int horseId, string suffix, float fallback) => Preferences.GetFloat(Key(horseId, suffix), fallback);
}
