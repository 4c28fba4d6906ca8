namespace Hoofwick.Game.UI;

/// <summary>
/// One page of the debug menu, on the root of its template. A menu makes each page once, and sets it up every time its toggle is
/// chosen.
/// </summary>
public abstract class DebugMenuPage : Component
{
    /// <summary>The page that is shown, which every menu of the run shares.</summary>
    public static DebugMenuPage? CurrentOpenPage
    {
        get => PerRun<Shown>.Value.Page.Exists() ? PerRun<Shown>.Value.Page : null;
        set => PerRun<Shown>.Value.Page = value;
    }

    /// <summary>Where the page's toggle comes: the lowest first, and equals in the order of their assets.</summary>
    public abstract int Priority { get; }

    /// <summary>What the page's toggle reads.</summary>
    public abstract string Title { get; }

    /// <summary>The picture on the page's toggle.</summary>
    public virtual Sprite? Icon => null;

    /// <summary>Called each time the page is shown.</summary>
    public virtual void Setup() { }

    private sealed class Shown
    {
        public DebugMenuPage? Page { get; set; }
    }
}
