namespace Hoofwick.Engine;

/// <summary>Game time in seconds, and the host's calendar clock.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>The longest that one frame may count for, however long it really took.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Absorbs rounding, so that sixty frames of 1/60 s make exactly one second.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>The length of this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => GameEngine.Current.Delta;

    /// <summary>Game time since the engine started.</summary>
    public static float Elapsed => (float)GameEngine.Current.Elapsed;

    /// <summary>The number of this frame; 0 before the first.</summary>
    public static long Frame => GameEngine.Current.Frame;

    /// <summary>The device's clock and time zone: the only source of the date that the game may use.</summary>
    public static TimeProvider Clock => GameEngine.Current.Host.Clock;
}
