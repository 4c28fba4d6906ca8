/*
 * Yields the stable scene's objects one by one, in an order that matters: the themes feed the
 * decoration spot, the spot feeds the decorating activity, and the stable's stalls feed the photo
 * activity.
 */
namespace Hoofwick.Game;

/// <summary>Indoors: the stable with its sections of stalls, and every activity that is played there.</summary>
public static class StableScene
{
    public static IEnumerable<GameObject> Build()
    {
        var themes = ThemeScenery.BuildStable();
        yield return themes;
        var anchor = WorldDecorativeAnchorpoint.BuildStable(themes.Get<ThemeSwitcher>());
        yield return anchor;
        yield return StableDecorativeActivity.Build(anchor, home: Links.Activities.Stable);
        yield return StableLife.Build();
        var stable = StableActivity.Build();
        yield return stable;
        // Stalls that are switched off at this point are handed over too.
        yield return PhotoActivity.BuildStable([.. stable.FindAllInChildren<Stall>(includeInactive: true)]);
        yield return InteriorDecorativeActivity.Build();
        yield return StableCustomizationActivity.Build();
        yield return ScreenShotToolActivity.BuildStable();
    }
}
