/*
 * Draws the four pictures of a button in one of three shapes and picks one by the widget's state.
 * Lozenge, Disc and Medallion each hand Of a way to draw, and Of calls it four times: plain, with
 * light for hovering, sunk by Travel for a press, and in stone for disabled. The painters add sunk
 * to whatever sits on the face, so that the highlights travel with it. PaintBlock is shared by the
 * lozenge and the disc, while the medallion builds its own layers.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The pictures of a thick, glossy button at rest, lit by the pointer, pushed in and turned to stone.</summary>
public sealed record ButtonSkin(Sprite Normal, Sprite Hovered, Sprite Pressed, Sprite Disabled)
{
    /// <summary>The height that lozenges and the small discs are drawn for.</summary>
    public const float Height = 64;

    /// <summary>How much of a button's side shows below its face.</summary>
    public const float Thickness = 6;

    /// <summary>How far the face goes down under a press.</summary>
    public const float Travel = 4;

    private const float Outline = 2.2f;
    private const float HoverLight = 0.3f;
    private const float MedallionSize = 96;

    /// <summary>
    /// A state without a picture of its own falls back to Normal.
    /// </summary>
    public Sprite For(WidgetState state) => state switch
    {
        WidgetState.Hovered => Hovered,
        WidgetState.Pressed => Pressed,
        WidgetState.Disabled => Disabled,
        _ => Normal,
    };

    internal static ButtonSkin Lozenge(Enamel paint) => Of(() => paint, (enamel, light, sunk) =>
        new(96, Height, canvas => PaintLozenge(canvas, enamel(), light, sunk)) { Border = new(34, 30), Overhang = 10 });

    internal static ButtonSkin Disc(Enamel paint) => Of(() => paint, (enamel, light, sunk) =>
        new(Height, Height, canvas => PaintDisc(canvas, enamel(), light, sunk)) { Overhang = 10 });

    internal static ButtonSkin Medallion(Enamel paint) => Of(() => paint, (enamel, light, sunk) =>
        new(MedallionSize, MedallionSize, canvas => PaintMedallion(canvas, enamel(), light, sunk)) { Overhang = 12 });

    // Skins are made while the enamels are, so an enamel is looked up only when its sprite is painted.
    private static ButtonSkin Of(Func<Enamel> enamel, Func<Func<Enamel>, float, float, Sprite> draw) =>
        new(draw(enamel, 0, 0), draw(enamel, HoverLight, 0), draw(enamel, 0, Travel), draw(() => Enamel.Stone, 0, 0));

    private static void PaintLozenge(SKCanvas canvas, Enamel enamel, float light, float sunk)
    {
        PaintBlock(canvas, SKRect.Create(96, Height), radius: 24, enamel, light, sunk);
        canvas.Wash(Box(9, 6 + sunk, 78, 22, 15), Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0.05f));
        // The glint turns about its own centre, so the pivot must include sunk as well, or a press
        // would swing it aside.
        canvas.Flat(Oval(17, 13 + sunk, 5.5f, 2.8f).Turned(-35, 17, 13 + sunk), Color.White.WithAlpha(0.85f));
    }

    private static void PaintDisc(SKCanvas canvas, Enamel enamel, float light, float sunk)
    {
        // The box is 62 wide, so a radius of 31 rounds its ends fully.
        PaintBlock(canvas, SKRect.Create(1, 0, Height - 2, Height), radius: 31, enamel, light, sunk);
        canvas.Wash(Oval(32, 18 + sunk, 20, 12.5f), Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.03f));
        canvas.Flat(Oval(18, 13.5f + sunk, 4.6f, 2.4f).Turned(-42, 18, 13.5f + sunk), Color.White.WithAlpha(0.85f));
    }

    private static void PaintBlock(SKCanvas canvas, SKRect box, float radius, Enamel enamel, float light, float sunk)
    {
        // Only the top goes down, while the foot of the button stays in place.
        var whole = box with { Top = box.Top + sunk };
        var inner = whole.Inset(Outline);
        // Adding sunk to the bottom as well keeps the face's size. On a height of 64 it runs from
        // 2.2 to 55.8 at rest and from 6.2 to 59.8 when pressed by 4, so the side below it shrinks
        // from 6 to 2.
        var face = Box(inner with { Bottom = inner.Bottom - Thickness + sunk }, radius - Outline);
        // The shadow draws in under a press, from a drop of 3 to 1 and a blur of 2.2 to 1.2.
        canvas.DropShadow(Box(whole, radius), drop: 3 - sunk / 2, blur: 2.2f - sunk / 4);
        // The layers go from the outside in: each smaller shape leaves a strip of the last one
        // showing, first the outline and then the side.
        canvas.Flat(Box(whole, radius), enamel.Edge);
        canvas.Flat(Box(inner, radius - Outline), enamel.Deep);

        // A pressed face is darkened and ignores light. Otherwise a light of 0 leaves the body
        // colour as it is.
        var body = sunk > 0 ? Color.Lerp(enamel.Body, enamel.Deep, 0.3f) : Color.Lerp(enamel.Body, enamel.Light, light);
        canvas.Wash(face, Color.Lerp(Color.Lerp(body, enamel.Light, 0.75f), Color.White, light / 2), body, body);
        canvas.Rim(face, enamel.Light.WithAlpha(0.7f), depth: -2.5f, blur: 1.5f);
        canvas.Rim(face, Color.White.WithAlpha(0.55f), depth: 1.6f, blur: 0.4f);
    }

    private static void PaintMedallion(SKCanvas canvas, Enamel paint, float light, float sunk)
    {
        const float Middle = MedallionSize / 2;
        // Half the thickness is taken off, so the ring is 90 across in a picture 96 high and the
        // side has 6 to show below it.
        const float Radius = Middle - Thickness / 2;
        // The ring is wood whatever the paint, which colours just the face. Stone is the
        // exception, so that a disabled medallion turns grey as a whole.
        var (y, enamel) = (Radius + sunk, paint == Enamel.Stone ? paint : Enamel.Wood);
        var whole = Box(new SKRect(Middle - Radius, sunk, Middle + Radius, MedallionSize), Radius);
        canvas.DropShadow(whole, drop: 3 - sunk / 2, blur: 2.8f, strength: 0.42f);
        canvas.Flat(whole, enamel.Edge);
        canvas.Flat(Box(whole.Bounds.Inset(Outline), Radius), enamel.Deep);

        var ring = Circle(Middle, y, Radius - Outline);
        canvas.Wash(ring, Color.Lerp(enamel.Light, Color.White, light), Color.Lerp(enamel.Body, Palette.Sunlight, light));
        canvas.Rim(ring, Color.White.WithAlpha(0.6f), depth: 1.6f, blur: 0.4f);
        // One stitch at the top, 39 from the centre, is turned in steps of 20 degrees into 18.
        // They lie between the face's edge at 35 and the ring's at 42.8.
        var stitch = Svg("M-2.4 0H2.4").Moved(Middle, y - Radius + 6);
        for (var degrees = 0; degrees < 360; degrees += 20)
            canvas.Line(stitch.Turned(degrees, Middle, y), Palette.Cream.WithAlpha(0.85f), 1.4f);

        var face = Circle(Middle, y, Radius - 10);
        // Drawn before the face is filled, which covers the inner half of the line.
        canvas.Line(face, enamel.Edge.WithAlpha(0.75f), 2.6f);
        var tint = Color.Lerp(paint.Light, Color.White, light);
        canvas.Radiate(face, Color.White, Color.Lerp(tint, Color.White, 0.55f), tint, Color.Lerp(tint, paint.Body, 0.5f));
        canvas.Rim(face, paint.Deep.WithAlpha(0.5f), depth: 2.5f, blur: 1.6f);
    }
}
