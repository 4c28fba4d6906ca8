namespace Hoofwick.Game.UI;

/// <summary>Puts everything on view into the current language at once.</summary>
public static class SceneTexts
{
    /// <summary>
    /// Every localizer that is on view localises again, and every <see cref="IRelocalizable"/> writes its texts anew. One that
    /// is switched off localises by itself when it is switched on again.
    /// </summary>
    public static void Relocalize()
    {
        foreach (var localizer in Scenes.FindAll<Localizer>())
            localizer.OnLocalize();
        foreach (var writer in Scenes.FindAll<IRelocalizable>())
            writer.Relocalize();
    }
}
