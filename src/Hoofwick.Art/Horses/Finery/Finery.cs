namespace Hoofwick.Art.Horses;

/// <summary>Everything that a horse can wear on its head and its tail.</summary>
public static class Finery
{
    public static IReadOnlyList<FineryPiece> All { get; } =
        [.. HeadFinery.All, .. TailFinery.All, .. FinerySets.All, .. Rosettes.All];
}
