namespace Hoofwick.Game.UI;

/// <summary>The words that the templates of HUDs are written in.</summary>
public static class HudWords
{
    /// <summary>Makes an anchored element slide with its HUD. The offset must carry it right off the screen.</summary>
    public static GameObject HidingAt(this GameObject element, float x = 0, float y = 0) =>
        element.With(new HideShowAnimator { HiddenPositionRelative = new(x, y) });
}
