/*
 * Sets up the shared theme chooser with the paddock's links and camera stage, and logs each choice
 * made there.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>The paddock's theme chooser.</summary>
public sealed class PaddockCustomizationActivity : CustomizationActivity
{
    /// <summary>
    /// No sceneActivity is given, because the base class already defaults it to the paddock.
    /// </summary>
    public static GameObject Build() => Build("Paddock themes", PaddockLayout.Overview, new PaddockCustomizationActivity
    {
        activityReference = Links.Activities.PaddockThemes,
        hud = Links.Huds.PaddockThemes,
        otherCustomizationActivity = Links.Activities.StableThemes,
        photoActivity = Links.Activities.PaddockPhoto,
    });

    public override void Select()
    {
        base.Select();
        FAHelper.LogEvent(GAKeys.Themes.Category, GAKeys.Themes.ChosePaddockTheme);
    }
}
