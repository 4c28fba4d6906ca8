namespace Hoofwick.Art.World;

/// <summary>A spot, and a view for a 40° camera in which what stands there looks its best.</summary>
public readonly record struct Stage(Spot Spot, Vector3 Eye, Vector3 LookAt);
