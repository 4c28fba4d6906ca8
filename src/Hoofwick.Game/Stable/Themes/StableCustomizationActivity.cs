using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>The stable's theme chooser.</summary>
public sealed class StableCustomizationActivity : CustomizationActivity
{
    public static GameObject Build() => Build("Stable themes", Stage, new StableCustomizationActivity
    {
        activityReference = Links.Activities.StableThemes,
        hud = Links.Huds.StableThemes,
        otherCustomizationActivity = Links.Activities.PaddockThemes,
        photoActivity = Links.Activities.StablePhoto,
        sceneActivity = Links.Activities.Stable,
        music = SoundType.MusicStable,
        ambientSound = SoundType.AmbientStable,
    });

    public override void Select()
    {
        base.Select();
        FAHelper.LogEvent(GAKeys.Themes.Category, GAKeys.Themes.ChoseStablesTheme);
    }

    // In the hall, whose things and swags change with the theme, with the aisle's stalls beyond.
    private static Stage Stage => StableLayout.Decoration with
    {
        Eye = StableLayout.Decoration.Eye + new Vector3(0.5f, 0.5f, -1.2f),
    };
}
