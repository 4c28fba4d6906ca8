namespace Hoofwick.Art.Horses;

/// <summary>What the back, neck and tail do during a stride of each gait, in time with <see cref="GaitStyle.Footfalls"/>.</summary>
internal static class GaitCarriage
{
    public static HorsePose Of(Gait gait, float phase) => gait switch
    {
        Gait.Walk => Walk(phase),
        Gait.Trot => Trot(phase),
        Gait.Canter => Canter(phase),
        _ => Gallop(phase),
    };

    /// <summary>Bends the horse around a turn, from -1 to 1, and leans it in by its speed.</summary>
    public static HorsePose Turning(float turn, float speed) => new()
    {
        Bend = 20 * turn,
        NeckTurn = 30 * turn,
        HeadTurn = 8 * turn,
        Lean = 1.5f * turn * MathF.Min(speed, GaitSpeeds.Canter),
        TailSwing = 10 * turn,
    };

    // Each end vaults over its standing leg, and the head nods as each foreleg takes the weight.
    private static HorsePose Walk(float phase) => new()
    {
        Front = -0.014f + 0.011f * Twice(phase, 0.56f),
        Hind = -0.008f + 0.016f * Twice(phase, 0.31f),
        Forward = 0.008f * Twice(phase, 0.1f),
        Sideways = -0.012f * Once(phase, 0.43f),
        Bend = 5 * Once(phase, 0.5f),
        HipDrop = 3 * Once(phase, 0.2f),
        NeckDown = 13 + 4 * Twice(phase, 0.5f),
        NeckTurn = -4 * Once(phase, 0.55f),
        HeadDown = -9 - 2.5f * Twice(phase, 0.56f),
        TailLift = 3,
        TailSwing = 8 * Once(phase, 0.15f),
    };

    private static HorsePose Trot(float phase) => new()
    {
        Front = -0.016f - 0.03f * Twice(phase, 0.2f),
        Hind = -0.014f - 0.032f * Twice(phase, 0.21f),
        Arch = 2 - 1.5f * Twice(phase, 0.22f),
        Bend = 2 * Once(phase, 0.5f),
        HipDrop = 2.5f * Once(phase, 0.2f),
        NeckDown = 3 + 2 * Twice(phase, 0.27f),
        NeckArch = 8,
        HeadDown = -5 - 1.5f * Twice(phase, 0.33f),
        EarsPricked = 0.5f,
        TailLift = 20,
        TailSwing = 6 * Once(phase, 0.2f),
    };

    // The horse rocks from its quarters onto the leading foreleg, and gathers itself in the air.
    private static HorsePose Canter(float phase) => new()
    {
        Front = -0.016f - 0.068f * Once(phase, 0.58f),
        Hind = -0.028f - 0.058f * Once(phase, 0.25f),
        Forward = 0.025f * Once(phase, 0.55f),
        Arch = 4 + 9 * Once(phase, 0.95f),
        NeckDown = 8 + 8 * Once(phase, 0.62f),
        NeckArch = 8,
        HeadDown = -10 - 7 * Once(phase, 0.66f),
        EarsPricked = 0.6f,
        TailLift = 30 + 9 * Once(phase, 0.7f),
    };

    private static HorsePose Gallop(float phase) => new()
    {
        Front = -0.045f - 0.055f * Once(phase, 0.54f),
        Hind = -0.035f - 0.05f * Once(phase, 0.18f),
        Forward = 0.03f * Once(phase, 0.5f),
        Arch = 4 + 14 * Once(phase, 0.88f),
        NeckDown = 25 + 8 * Once(phase, 0.58f),
        HeadDown = -32 - 7 * Once(phase, 0.62f),
        EarsBack = 0.6f,
        TailLift = 42 + 8 * Once(phase, 0.65f),
    };

    private static float Once(float phase, float peak) => MathF.Cos((phase - peak) * MathF.Tau);

    private static float Twice(float phase, float peak) => MathF.Cos((phase - peak) * 2 * MathF.Tau);
}
