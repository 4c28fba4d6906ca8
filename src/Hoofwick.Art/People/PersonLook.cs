namespace Hoofwick.Art.People;

/// <summary>What one person looks like: skin, hair, clothes and the things that they carry or wear.</summary>
internal sealed record PersonLook
{
    public required Color Skin { get; init; }
    public required Color Hair { get; init; }
    public HairCut Cut { get; init; }
    public required Color Top { get; init; }

    /// <summary>The stripes or checks on the top, or its cuffs and collar.</summary>
    public required Color Trim { get; init; }

    public Weave Pattern { get; init; }

    /// <summary>Forearms bare, sleeves pushed up to the elbow.</summary>
    public bool RolledSleeves { get; init; }

    public required Color Legwear { get; init; }
    public required Color Footwear { get; init; }

    /// <summary>How far up the shin boots reach, from 0 for shoes to 1 for riding boots under the knee.</summary>
    public float BootHeight { get; init; }

    public Headwear Hat { get; init; }
    public Color HatColor { get; init; } = Color.White;
    public Color HatBand { get; init; } = Color.White;

    /// <summary>Jacket, coat, waistcoat, apron or dungarees, over the top.</summary>
    public Garment Over { get; init; }

    public Color OverColor { get; init; } = Color.White;

    /// <summary>Hands and the things that hang round the neck or are held.</summary>
    public Kit Kit { get; init; }

    /// <summary>Bows, badges, buttons and other small bright things.</summary>
    public Color Accent { get; init; } = Color.White;

    public bool Beard { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Blush { get; init; } = 0.35f;
}
