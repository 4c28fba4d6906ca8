namespace Hoofwick.Engine;

/// <summary>
/// Something that clips can move: one property of the animator's own object or, given a name, of the first object of that
/// name below it. Two channels for the same property of the same object are equal.
/// </summary>
public abstract record Channel(string Child, string Property)
{
    /// <summary>How many numbers make up the value.</summary>
    internal abstract int Width { get; }

    public static Channel<Transform, Vector3> Position(string child = "") =>
        new(child, nameof(Position), static place => place.LocalPosition, static (place, value) => place.LocalPosition = value);

    /// <summary>The local Euler angles. They blend as plain numbers, so keys at 0 and 360 make a whole turn.</summary>
    public static Channel<Transform, Vector3> Rotation(string child = "") =>
        new(child, nameof(Rotation), static part => Signed(part.LocalEulerAngles), static (part, to) => part.LocalEulerAngles = to);

    public static Channel<Transform, Vector3> Scale(string child = "") =>
        new(child, nameof(Scale), static place => place.LocalScale, static (place, value) => place.LocalScale = value);

    public static Channel<RectTransform, Vector2> AnchoredPosition(string child = "") =>
        new(child, nameof(AnchoredPosition), static rect => rect.AnchoredPosition, static (rect, at) => rect.AnchoredPosition = at);

    public static Channel<CanvasGroup, float> Alpha(string child = "") =>
        new(child, nameof(Alpha), static group => group.Alpha, static (group, alpha) => group.Alpha = alpha);

    /// <summary>Finds what this channel moves under an animator's object.</summary>
    internal abstract IChannelBinding Bind(GameObject root);

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
}
