/*
 * Makes each stroke from noise or from a Foley sound and draws on the dice for its pitch or
 * texture, so that strokes in a row differ.
 */
namespace Hoofwick.Art.Sounds;

/// <summary>Strokes without a pitch, each a little different from the last.</summary>
internal static class Percussion
{
    public static float[] Shaker(Random dice) =>
        dice.Noise(0.12f).Around(dice.Between(4200, 4800), 1.5f).Below(6500).Shaped(Curves.Strike(0.018f, 0.13f));

    public static float[] WoodBlock(Random dice) => Foley.Knock(dice, dice.Between(700, 860), 0.08f);

    public static float[] FrameDrum(Random dice) => Foley.Thud(dice, dice.Between(88, 94), 0.35f);

    /// <summary>
    /// Only the crackle varies; the six resonances from 2790 to 5590 Hz stay put, so that it sounds
    /// like the same bells each time.
    /// </summary>
    public static float[] SleighBells(Random dice) => dice.Crackle(0.35f, 400).Shaped(Curves.Strike(0.01f, 0.2f))
        .Resonating(160, (2790, 1), (3140, 0.9f), (3730, 0.8f), (4190, 0.6f), (4700, 0.5f), (5590, 0.3f));
}
