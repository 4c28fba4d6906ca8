namespace Hoofwick.Tours;

/// <summary>What was alive after a full collection, once some changes of activity had been made.</summary>
public sealed record LeakReading(int Changes, long ManagedBytes, int Meshes, int Textures, int RenderTextures)
{
    public int GraphicsObjects => Meshes + Textures + RenderTextures;

    public override string ToString() =>
        $"after {Changes} changes of activity: {ManagedBytes / 1e6:F1} MB managed, {GraphicsObjects} graphics objects "
        + $"({Meshes} meshes, {Textures} textures, {RenderTextures} render textures)";
}
