namespace Hoofwick.Game;

/// <summary>Names a scene. Its path is the method that gives the scene's root objects, as in "PaddockScene.Build".</summary>
public sealed class SceneHandle : Asset
{
    public string scenePath = "";

    /// <summary>Other versions of the same scene; an entry may be empty.</summary>
    public string[] variationPaths = [];
}
