namespace Hoofwick.Game;

/// <summary>Indoors: the stable with its sections of stalls, and every activity that is played there.</summary>
public static class StableScene
{
    public static IEnumerable<GameObject> Build()
    {
        yield return ThemeScenery.BuildStable();
        yield return StableLife.Build();
    }
}
