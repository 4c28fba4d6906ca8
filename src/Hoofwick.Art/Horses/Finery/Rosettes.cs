using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>The prize rosettes of the beauty show, worn behind an ear: one for each of the four places.</summary>
public static class Rosettes
{
    public static FineryPiece First { get; } = new("First place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0x2F64C8), Color.Hex(0xF2C14E), Color.Hex(0xF7D56E), Color.Hex(0x2F64C8), Color.Hex(0xFFF4C2), place: 1), Finishes.Glossy);

    public static FineryPiece Second { get; } = new("Second place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0xD23A44), Color.Hex(0xDCE2EA), Color.Hex(0xEEF2F7), Color.Hex(0xD23A44), Color.Hex(0xD23A44), place: 2), Finishes.Glossy);

    public static FineryPiece Third { get; } = new("Third place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0xF6C638), Color.Hex(0xC0783C), Color.Hex(0xD9955A), Color.Hex(0xF6C638), Color.Hex(0xFFF4C2), place: 3), Finishes.Glossy);

    public static FineryPiece Fourth { get; } = new("Fourth place rosette", FineryMount.Side,
        () => Prize(Color.Hex(0x4FA85A), Color.Hex(0xF3F7EE), Color.Hex(0x8CCB7E), Color.Hex(0x4FA85A), Color.Hex(0x2F7A3A), place: 4), Finishes.Glossy);

    public static IReadOnlyList<FineryPiece> All { get; } = [First, Second, Third, Fourth];

    /// <summary>A rosette whose button carries as many stars as its place, so that the places differ in more than colour.</summary>
    private static Shape Prize(Color pleats, Color inner, Color button, Color tails, Color star, int place)
    {
        var stars = place == 1
            ? FineryKit.Star(0.015f, star).At(0, 0, 0.03f)
            : Shape.Many(place, i => FineryKit.Star(0.009f, star)
                .At(new Vector3(Outlines.Direction(90 + 360f * i / place) * 0.012f, 0.03f)));
        return FineryKit.Rosette(pleats, inner, button, tails) + stars.Glowing(0.1f);
    }
}
