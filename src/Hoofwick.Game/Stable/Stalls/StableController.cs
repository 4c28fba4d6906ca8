namespace Hoofwick.Game.Stable;

/// <summary>Where, in the stable, every stall's horse stands and every stall's button floats, in ring order.</summary>
public sealed class StableController : Component
{
    public required Transform[] horseTransforms;
    public required Transform[] buttonTransforms;
}
