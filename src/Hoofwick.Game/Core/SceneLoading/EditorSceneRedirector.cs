namespace Hoofwick.Game;

/// <summary>Placed in a scene that cannot work without another: when that one is not open, it replaces the game scenes.</summary>
public sealed class EditorSceneRedirector : Component
{
    public required Link<SceneHandle> scene;

    protected override void Wake()
    {
        var path = scene.Require().scenePath;
        if (Scenes.Open.Any(open => open.Path == path))
            return;

        foreach (var other in Scenes.Open.Where(open => open != Scenes.Persistent).ToList())
            Scenes.Unload(other);
        Routine.Start(SceneLoader.CoOpen(path));
    }
}
