namespace Hoofwick.Art.Interface;

/// <summary>One of the interface's bright, glossy paints, and everything that comes in it.</summary>
public sealed class Enamel
{
    private Enamel(int light, int body, int deep, int edge)
    {
        (Light, Body, Deep, Edge) = (Color.Hex(light), Color.Hex(body), Color.Hex(deep), Color.Hex(edge));
        (Lozenge, Disc, Medallion) = (ButtonSkin.Lozenge(this), ButtonSkin.Disc(this), ButtonSkin.Medallion(this));
        (Ribbon, Tag) = (Trimmings.RibbonIn(this), Trimmings.TagIn(this));
        (BarFill, RingFill) = (Gauges.BarFillIn(this), Gauges.RingFillIn(this));
    }

    /// <summary>Confirms and buys.</summary>
    public static Enamel Green { get; } = new(0xA6E05A, 0x5FB236, 0x3D8A28, 0x24561A);

    /// <summary>Closes, cancels and calls for attention.</summary>
    public static Enamel Berry { get; } = new(0xFA8585, 0xDC4458, 0xAC2844, 0x6C1629);

    /// <summary>Neutral choices, and stars.</summary>
    public static Enamel Gold { get; } = new(0xFFDC6E, 0xF5A623, 0xCE7A16, 0x7A420E);

    public static Enamel Sky { get; } = new(0x7FD6EE, 0x37A3D2, 0x2378AC, 0x164A70);

    /// <summary>Hearts and mood.</summary>
    public static Enamel Rose { get; } = new(0xFFB4CE, 0xF272A2, 0xCC4A80, 0x802450);

    public static Enamel Plum { get; } = new(0xCDA4F2, 0x9A68D6, 0x7346AE, 0x44266E);

    /// <summary>A quiet ground for coloured pictures.</summary>
    public static Enamel Ivory { get; } = new(0xFFFDF4, 0xFBE9C0, 0xD9B070, 0x7A4A22);

    /// <summary>The varnish of rims and rings.</summary>
    public static Enamel Wood { get; } = new(0xF8CB78, 0xD48E3A, 0x9B6127, 0x633616);

    /// <summary>Whatever cannot be used now.</summary>
    public static Enamel Stone { get; } = new(0xD9D1C4, 0xB7AC9C, 0x978B7B, 0x675C50);

    public Color Light { get; }
    public Color Body { get; }
    public Color Deep { get; }

    /// <summary>Outlines the paint, and white text on it.</summary>
    public Color Edge { get; }

    public ButtonSkin Lozenge { get; }
    public ButtonSkin Disc { get; }

    /// <summary>A pale disc of the paint in a stitched wooden ring, for the picture buttons of a HUD.</summary>
    public ButtonSkin Medallion { get; }

    public Sprite Ribbon { get; }
    public Sprite Tag { get; }
    public Sprite BarFill { get; }
    public Sprite RingFill { get; }
}
