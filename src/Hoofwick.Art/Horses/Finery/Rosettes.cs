using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>The prize rosettes of the beauty show, worn behind an ear: one for each of the four places.</summary>
public static class Rosettes
{
    public static FineryPiece First { get; } = new("First place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0x2F64C8), Color.Hex(0xF2C14E), Color.Hex(0xF7D56E), Color.Hex(0x2F64C8), star: true), Finishes.Glossy);

    public static FineryPiece Second { get; } = new("Second place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0xD23A44), Color.Hex(0xDCE2EA), Color.Hex(0xEEF2F7), Color.Hex(0xD23A44)), Finishes.Glossy);

    public static FineryPiece Third { get; } = new("Third place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0xF6C638), Color.Hex(0xC0783C), Color.Hex(0xD9955A), Color.Hex(0xF6C638)), Finishes.Glossy);

    public static FineryPiece Fourth { get; } = new("Fourth place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0x4FA85A), Color.Hex(0xF3F7EE), Color.Hex(0x8CCB7E), Color.Hex(0x4FA85A)), Finishes.Glossy);

    public static IReadOnlyList<FineryPiece> All { get; } = [First, Second, Third, Fourth];

    private static Shape Prize(Color pleats, Color inner, Color button, Color tails, bool star = false)
    {
        var rosette = FineryKit.Rosette(pleats, inner, button, tails);
        return star ? rosette + FineryKit.Star(0.015f, Color.Hex(0xFFF4C2)).At(0, 0, 0.03f).Glowing(0.15f) : rosette;
    }
}
