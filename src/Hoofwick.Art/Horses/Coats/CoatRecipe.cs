namespace Hoofwick.Art.Horses;

/// <summary>The colours and markings of a coat. Amounts run from 0 to 1, and heights are metres on the standard horse.</summary>
internal sealed record CoatRecipe(Color Body, Color Hair)
{
    /// <summary>The colour of the lower legs and of a dun's stripe.</summary>
    public Color Points { get; init; } = Body.Shaded(0.82f);

    /// <summary>The colour of the belly and the inside of the legs.</summary>
    public Color Underside { get; init; } = Color.Lerp(Body, Color.Hex(0xF4DDB4), 0.14f);

    public Color Muzzle { get; init; } = Color.Hex(0x3D3331);
    public Color HairTips { get; init; } = Color.Lerp(Hair, Body, 0.2f).Shaded(1.1f);

    /// <summary>The colour down the middle of the mane and the tail.</summary>
    public Color Streak { get; init; } = Hair;

    /// <summary>How far the underside's colour rings the muzzle.</summary>
    public float Mealy { get; init; }

    public float Dapples { get; init; } = 0.12f;

    /// <summary>The share of the body under white patches.</summary>
    public float Patches { get; init; }

    /// <summary>The size of a white, spotted blanket over the hips.</summary>
    public float Blanket { get; init; }

    public float DorsalStripe { get; init; }

    /// <summary>The width of the white on the forehead.</summary>
    public float Star { get; init; }

    /// <summary>The width of the white down the nose.</summary>
    public float Blaze { get; init; }

    /// <summary>The height of the white on the left fore, right fore, left hind and right hind leg.</summary>
    public Vector4 Socks { get; init; }

    /// <summary>From 0, a foal's wool, to 1, a show horse's shine.</summary>
    public float Shine { get; init; } = 0.8f;

    /// <summary>The same markings in a foal's paler, woollier coat, with the light legs that even a bay is born with.</summary>
    public CoatRecipe AsFoal(Color body, Color hair) => this with
    {
        Body = body,
        Hair = hair,
        HairTips = Color.Lerp(hair, body, 0.45f).Shaded(1.1f),
        Streak = Streak == Hair ? hair : Streak,
        Points = Color.Lerp(body, Color.Hex(0xE6D2B4), 0.35f * body.R),
        Underside = Color.Lerp(body, Color.Hex(0xF6E8D0), 0.55f * body.R),
        Mealy = MathF.Max(Mealy, 0.6f),
        Dapples = 0,
        Shine = 0.15f,
    };

    /// <summary>One row of pixels, in the order that <see cref="HorseGlsl"/> reads them.</summary>
    public Texture ToTexture(HorseSkeleton skeleton)
    {
        var build = skeleton.Proportions;
        Color[] row =
        [
            Body, Points, Underside, Muzzle, Hair, HairTips, Streak, new(Dapples, Patches, Blanket), new(Star, Blaze, DorsalStripe),
            new(Socks.X, Socks.Y, Mealy), new(Socks.Z, Socks.W, Shine), new(build.Legs / 2, build.Depth / 2, build.Length / 2),
        ];
        return new(row.Length, 1, () =>
        {
            var picture = new Picture(row.Length, 1);
            Array.ConvertAll(row, Color32.Straight).CopyTo(picture.Pixels, 0);
            return picture;
        });
    }
}
