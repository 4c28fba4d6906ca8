namespace Hoofwick.Engine;

/// <summary>How a label looks. Sizes and distances are in canvas units.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 24;

    /// <summary>The size that text may shrink to when it does not fit; null never shrinks.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }
    public Color Color { get; init; } = Color.Black;
    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>False breaks lines only where the text does.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>From baseline to baseline, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls, with y growing upwards; zero casts none.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.3f);

    /// <summary>What <c>&lt;sprite index=0&gt;</c> and its like stand for.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
