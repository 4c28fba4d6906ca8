namespace Hoofwick.Art.Horses;

/// <summary>
/// How one breed at one age differs from the standard horse, which stands 1.555 m at the withers. 1 is no difference.
/// </summary>
public sealed record HorseProportions
{
    /// <summary>The height of the standard horse's elbow, where legs end and trunk begins.</summary>
    private const float ElbowHeight = 0.9f;

    private const float CoronetHeight = 0.08f;

    /// <summary>The length of the legs.</summary>
    public float Legs { get; init; } = 1;

    /// <summary>The trunk from elbow to withers.</summary>
    public float Depth { get; init; } = 1;

    public float Length { get; init; } = 1;
    public float Width { get; init; } = 1;

    /// <summary>The thickness of the lower legs and the size of the hooves.</summary>
    public float Bone { get; init; } = 1;

    /// <summary>From 0, a foal's soft outline, to 1, a fit horse's.</summary>
    public float Muscle { get; init; } = 1;

    public float Belly { get; init; } = 1;

    /// <summary>Metres by which the croup stands higher.</summary>
    public float Croup { get; init; }

    public float NeckLength { get; init; } = 1;
    public float NeckThickness { get; init; } = 1;

    /// <summary>Degrees above the horizontal, from the base of the neck to the poll.</summary>
    public float NeckAngle { get; init; } = 45;

    /// <summary>Metres by which the middle of the neck bows upwards.</summary>
    public float NeckArch { get; init; }

    public float HeadSize { get; init; } = 1;

    /// <summary>Degrees by which the face points below the horizontal.</summary>
    public float HeadPitch { get; init; } = 48;

    /// <summary>The length of the face below the eyes.</summary>
    public float FaceLength { get; init; } = 0.86f;

    public float MuzzleSize { get; init; } = 1;

    /// <summary>Metres by which the profile is hollow; a Roman nose is negative.</summary>
    public float Dish { get; init; }

    public float EyeSize { get; init; } = 1;
    public float EarSize { get; init; } = 1;

    /// <summary>From 0, a tail that hangs, to 1, one carried like a flag.</summary>
    public float TailCarriage { get; init; } = 0.15f;

    /// <summary>The share of the way from the dock to the ground that the tail reaches.</summary>
    public float TailLength { get; init; } = 0.74f;

    public float WithersHeight => Place(0, 1.555f, 0.42f).Y;

    public static HorseProportions Of(Breed breed, HorseAge age) => age == HorseAge.Adult ? Adult(breed) : Adult(breed).AsFoal();

    /// <summary>Where a point of the standard horse's trunk or legs lies on this one.</summary>
    public Vector3 Place(float x, float y, float z)
    {
        var (coronet, elbow) = (CoronetHeight * Bone, ElbowHeight * Legs);
        var height = y < CoronetHeight ? y * Bone
            : y < ElbowHeight ? float.Lerp(coronet, elbow, Maths.InverseLerp(CoronetHeight, ElbowHeight, y))
            : elbow + (y - ElbowHeight) * Depth;
        var rise = Croup * Maths.SmoothStep(0.2f, -0.5f, z) * Maths.InverseLerp(0.5f, 1.2f, y);
        return new(x * Width, height + rise, z * Length);
    }

    private static HorseProportions Adult(Breed breed) => breed switch
    {
        Breed.Mustang => new()
        {
            Legs = 0.95f,
            Depth = 0.96f,
            Length = 0.93f,
            Width = 0.98f,
            Bone = 0.98f,
            Belly = 0.97f,
            NeckLength = 0.92f,
            NeckThickness = 1,
            NeckAngle = 42,
            FaceLength = 0.82f,
            NeckArch = 0.015f,
        },
        Breed.Haflinger => new()
        {
            Legs = 0.85f,
            Depth = 1,
            Length = 0.95f,
            Width = 1.14f,
            Bone = 1.08f,
            Belly = 1.02f,
            Muscle = 0.9f,
            NeckLength = 0.88f,
            NeckThickness = 1.14f,
            NeckArch = 0.025f,
            FaceLength = 0.8f,
            MuzzleSize = 1,
            Dish = 0.004f,
            EarSize = 0.92f,
            TailLength = 0.82f,
        },
        Breed.Arabian => new()
        {
            Legs = 1,
            Depth = 0.91f,
            Length = 0.89f,
            Width = 0.96f,
            Bone = 0.92f,
            Belly = 0.95f,
            Croup = 0.01f,
            NeckLength = 0.98f,
            NeckThickness = 0.92f,
            NeckAngle = 51,
            NeckArch = 0.075f,
            HeadSize = 0.95f,
            HeadPitch = 50,
            FaceLength = 0.76f,
            MuzzleSize = 0.94f,
            Dish = 0.011f,
            EyeSize = 1.1f,
            EarSize = 0.95f,
            TailCarriage = 1,
            TailLength = 0.7f,
        },
        Breed.Friesian => new()
        {
            Legs = 1.05f,
            Depth = 1.05f,
            Length = 1.01f,
            Width = 1.1f,
            Bone = 1.14f,
            NeckLength = 1.03f,
            NeckThickness = 1.15f,
            NeckAngle = 56,
            NeckArch = 0.07f,
            HeadSize = 1.03f,
            HeadPitch = 57,
            FaceLength = 0.88f,
            Dish = -0.003f,
            EarSize = 0.92f,
            TailCarriage = 0.1f,
            TailLength = 0.92f,
        },
        Breed.Shetland => new()
        {
            Legs = 0.54f,
            Depth = 0.84f,
            Length = 0.7f,
            Width = 0.98f,
            Bone = 0.9f,
            Belly = 1.1f,
            Muscle = 0.5f,
            Croup = 0.015f,
            NeckLength = 0.62f,
            NeckThickness = 1,
            NeckAngle = 49,
            NeckArch = 0.02f,
            HeadSize = 0.86f,
            HeadPitch = 48,
            FaceLength = 0.62f,
            MuzzleSize = 0.99f,
            Dish = 0.005f,
            EyeSize = 1.08f,
            EarSize = 0.82f,
            TailLength = 0.9f,
        },
        _ => new()
        {
            Legs = 0.8f,
            Depth = 1.02f,
            Length = 0.95f,
            Width = 1.18f,
            Bone = 1.14f,
            Belly = 1.05f,
            Muscle = 0.75f,
            NeckLength = 0.82f,
            NeckThickness = 1.28f,
            NeckAngle = 42,
            NeckArch = 0.04f,
            HeadSize = 1.03f,
            FaceLength = 0.76f,
            MuzzleSize = 1.02f,
            Dish = 0.003f,
            EarSize = 0.8f,
            TailLength = 0.82f,
        },
    };

    private HorseProportions AsFoal() => this with
    {
        Legs = Legs * 0.74f,
        Depth = Depth * 0.6f,
        Length = Length * 0.58f,
        Width = Width * 0.6f,
        Bone = Bone * 0.64f,
        Muscle = 0,
        Belly = Belly * 0.98f,
        Croup = 0.012f,
        NeckLength = NeckLength * 0.57f,
        NeckThickness = float.Lerp(NeckThickness, 1, 0.4f) * 0.55f,
        NeckAngle = NeckAngle + 6,
        NeckArch = NeckArch * 0.35f,
        HeadSize = HeadSize * 0.73f,
        HeadPitch = HeadPitch - 7,
        FaceLength = FaceLength * 0.8f,
        MuzzleSize = MuzzleSize * 0.92f,
        Dish = Dish * 0.5f + 0.005f,
        EyeSize = EyeSize * 1.1f,
        EarSize = EarSize * 1.12f,
        TailCarriage = TailCarriage * 0.6f + 0.3f,
        TailLength = 0.4f,
    };
}
