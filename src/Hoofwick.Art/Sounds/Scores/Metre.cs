namespace Hoofwick.Art.Sounds;

/// <summary>How a piece counts its time.</summary>
/// <param name="Swing">The share of a quaver by which every second one comes late.</param>
internal sealed record Metre(int QuaversPerBar, float QuaversPerMinute, float Swing = 0)
{
    public float SecondsAt(int quaver) => (quaver + quaver % 2 * Swing) * 60 / QuaversPerMinute;
}
