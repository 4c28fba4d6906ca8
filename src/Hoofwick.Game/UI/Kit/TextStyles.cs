namespace Hoofwick.Game.UI;

/// <summary>Every kind of text in the interface. Each shrinks to fit, but never below what a child can read.</summary>
public static class TextStyles
{
    /// <summary>Just over 16 pixels in a window of 1280×720.</summary>
    public const float Smallest = 17;

    /// <summary>Shows a gem within a text of any of these styles.</summary>
    public const string InlineGem = "<sprite index= 1>";

    public static TextStyle Body { get; } = new()
    {
        Size = 24,
        MinSize = Smallest,
        Weight = FontWeight.SemiBold,
        Color = Palette.Ink,
        LineHeight = 1.3f,
        Sprites = [Icons.Coin, Icons.Gem],
    };

    public static TextStyle Note { get; } = Body with { Size = 19, Color = Palette.SoftInk };

    /// <summary>Names and captions on cards and rows.</summary>
    public static TextStyle Strong { get; } = Body with { Size = 21, Weight = FontWeight.Bold, LineHeight = 1.15f };

    public static TextStyle Heading { get; } = Strong with { Size = 28, Weight = FontWeight.ExtraBold };

    public static TextStyle Number { get; } = Heading with { Size = 25, Wraps = false };

    public static TextStyle Warning { get; } = Strong with { Color = Palette.RedInk };

    /// <summary>White in a dark outline, which reads over sky, grass and bars alike.</summary>
    public static TextStyle OverScene { get; } = Heading with
    {
        Size = 24,
        Color = Color.White,
        OutlineWidth = 3,
        OutlineColor = Palette.Ink,
        ShadowOffset = new(0, -2),
        ShadowColor = Palette.Shade.WithAlpha(0.45f),
    };

    /// <summary>A cheer across the scene.</summary>
    public static TextStyle Banner { get; } =
        OverScene with { Size = 56, Color = Palette.Sunlight, OutlineWidth = 5.5f, ShadowOffset = new(0, -5) };

    /// <summary>White lettering on a button, a ribbon or a tag of some paint.</summary>
    public static TextStyle On(Enamel enamel, float size = 25) => OverScene with
    {
        Size = size,
        LineHeight = 1.05f,
        OutlineWidth = MathF.Max(size / 11, 1.8f),
        OutlineColor = enamel.Edge,
        ShadowOffset = new(0, -size / 16),
        ShadowColor = enamel.Edge,
    };
}
