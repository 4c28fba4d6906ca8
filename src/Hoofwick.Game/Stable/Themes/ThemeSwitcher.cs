namespace Hoofwick.Game.Stable;

/// <summary>
/// Shows exactly one of a scene's themes. The stable's is on an object named "StableThemeSwitcher", the paddock's on one named
/// "PaddockThemeSwitcher", which is how the decoration anchors find them.
/// </summary>
public sealed class ThemeSwitcher : Component
{
    /// <summary>The theme whose id stands in for a blank remote default.</summary>
    public required Theme defaultTheme;

    /// <summary>The scene's themes in cycling order; the first is the base theme, always available.</summary>
    public required List<Theme> allThemes;

    public bool isPaddock;

    private int _currentIndex;

    /// <summary>Raised each time a theme has been made the shown one.</summary>
    public event Action? OnSceneActive;

    /// <summary>The shown theme; none until the first theme is shown.</summary>
    public Theme? CurrentTheme { get; private set; }

    public int CurrentIndex => _currentIndex;

    /// <summary>Shows the next or previous theme, wrapping round at either end.</summary>
    public void Cycle(int stepDirection)
    {
        if (allThemes.Count > 0)
            SetActive(allThemes[((_currentIndex + stepDirection) % allThemes.Count + allThemes.Count) % allThemes.Count]);
    }

    public void CycleUp() => Cycle(1);

    public void CycleDown() => Cycle(-1);

    /// <summary>Shows one theme and hides the others.</summary>
    public void SetActive(Theme theme)
    {
        foreach (var other in allThemes)
            other.GameObject.SetActive(other == theme);
        CurrentTheme = theme;
        _currentIndex = allThemes.IndexOf(theme);
        OnSceneActive?.Invoke();
    }
}
