/*
 * Draws each sprite that Icons and Logo expose as a property into a small picture and judges by
 * alpha whether it fills its box and stays off the one-pixel rim left around it.
 */
using Hoofwick.Art.Interface;

namespace Hoofwick.Tests.Art.Interface;

public sealed class IconTests
{
    private const int Side = 110;

    [Fact]
    public void EveryDrawingFillsItsBoxWithoutBeingCutOff()
    {
        var drawings = typeof(Icons).GetProperties().Concat(typeof(Logo).GetProperties());

        Assert.Empty(drawings.Where(drawing => !Fits((Sprite)drawing.GetValue(null)!)).Select(drawing => drawing.Name).ToList());
    }

    private static bool Fits(Sprite sprite)
    {
        var picture = new Picture(Side + 2, Side + 2).Paint(canvas => sprite.Draw(canvas, new(1, 1, Side + 1, Side + 1)));
        var beyond = Enumerable.Range(0, Side + 2).SelectMany(i => (Color32[])[picture[i, 0], picture[0, i], picture[i, Side + 1], picture[Side + 1, i]]);
        // A fifth of 110 × 110 is 2420, so more than 2420 pixels must be fully opaque.
        return beyond.All(pixel => pixel.A < 64) && picture.Pixels.Count(pixel => pixel.A == 255) > Side * Side / 5;
    }
}
