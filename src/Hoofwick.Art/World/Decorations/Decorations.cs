namespace Hoofwick.Art.World;

/// <summary>Every decoration there is, for the shop's content, its pictures and the tours.</summary>
public static class Decorations
{
    public static IReadOnlyList<DecorationPiece> All { get; } =
    [
        .. PaddockDecorations.All, .. FenceDecorations.All, .. HallDecorations.All, .. FeederDecorations.All,
        .. PictureDecorations.All, .. ExtraDecorations.All,
    ];
}
