namespace Hoofwick.Tours;

/// <summary>How one seed of the soak went.</summary>
/// <param name="Failure">What went wrong, and when; null when nothing did.</param>
/// <param name="LongestWayHome">The most frames that the way back to the paddock took.</param>
public sealed record SoakReport(
    int Seed,
    SoakStart Start,
    long Frames,
    int Bursts,
    int Restarts,
    int ActivityChanges,
    int LongestWayHome,
    string? Failure)
{
    public bool Passed => Failure is null;

    public override string ToString() =>
        $"seed {Seed} ({Start}): {Frames} frames, {Bursts} bursts, {Restarts} restarts, {ActivityChanges} changes of activity, "
        + $"longest way home {LongestWayHome} frames" + (Failure is null ? "" : $"\n  FAILED: {Failure}");
}
