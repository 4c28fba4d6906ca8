namespace Hoofwick.Game.UI;

/// <summary>The words that the templates of HUDs are written in.</summary>
public static class HudWords
{
    /// <summary>Makes an anchored element slide with its HUD. The offset must carry it right off the screen.</summary>
    public static GameObject HidingAt(this GameObject element, float x = 0, float y = 0) =>
        element.With(new HideShowAnimator { HiddenPositionRelative = new(x, y) });

    /// <summary>
    /// The developer's short cut through the HUD's activity, at the top right. It becomes the HUD's <see cref="HUD.cheatButton"/>,
    /// which only a game started with the developer's tools shows.
    /// </summary>
    public static GameObject CheatButton(HUD hud)
    {
        var button = Button.Round("Cheat", Icons.Star, Enamel.Plum, hud.Cheat);
        hud.cheatButton = button;
        return button.Pinned(Anchor.TopRight).SlidingOut(Anchor.Top);
    }
}
