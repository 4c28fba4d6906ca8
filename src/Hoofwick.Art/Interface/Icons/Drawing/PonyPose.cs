namespace Hoofwick.Art.Interface;

/// <summary>
/// How the <see cref="Pony"/> holds itself, in degrees from standing square. Body, neck, head and tail turn clockwise;
/// the two halves of a leg swing forwards.
/// </summary>
internal sealed record PonyPose(float Pitch = 0, float Neck = 0, float Head = 0, float Tail = 0)
{
    public static PonyPose Standing { get; } = new();

    public static PonyPose Trotting { get; } = new(Tail: -22)
    {
        NearFore = (76, 4),
        FarFore = (-20, -24),
        NearHind = (-18, -26),
        FarHind = (42, 10),
    };

    public static PonyPose Leaping { get; } = new(Pitch: 16, Neck: -16, Head: 4, Tail: -48)
    {
        NearFore = (88, -12),
        FarFore = (108, 22),
        NearHind = (-38, -58),
        FarHind = (-20, -42),
    };

    public static PonyPose Rearing { get; } = new(Pitch: 42, Neck: -18, Head: -14, Tail: -50)
    {
        NearFore = (38, -35),
        FarFore = (76, 12),
        NearHind = (-22, -36),
        FarHind = (0, -24),
    };

    public (float Upper, float Lower) NearFore { get; init; } = (-2, -2);
    public (float Upper, float Lower) FarFore { get; init; } = (16, 10);
    public (float Upper, float Lower) NearHind { get; init; } = (-4, -4);
    public (float Upper, float Lower) FarHind { get; init; } = (22, 10);
}
