using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>The paddock's theme chooser.</summary>
public sealed class PaddockCustomizationActivity : CustomizationActivity
{
    public static GameObject Build() => new GameObject(
            "Paddock themes",
            Staging.ActivityCamera(Stage, out var camera),
            new PaddockCustomizationActivity
            {
                activityReference = Links.Activities.PaddockThemes,
                activityCamera = camera,
                hud = Links.Huds.PaddockThemes,
                otherCustomizationActivity = Links.Activities.StableThemes,
                music = SoundType.MusicOutdoors,
                ambientSound = SoundType.AmbientOutdoors,
            })
        .Inactive();

    public override void Select()
    {
        base.Select();
        FAHelper.LogEvent(GAKeys.Themes.Category, GAKeys.Themes.ChosePaddockTheme);
    }

    private static Stage Stage => PaddockLayout.Overview;
}
