namespace Hoofwick.Game.UI;

/// <summary>The sort orders of the screen's canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int GestureHints = 90;
    public const int Huds = 100;

    /// <summary>The developer's menu: over the HUDs that it inspects, and under the windows that its controls may open.</summary>
    public const int Debug = 150;
    public const int Windows = 200;

    /// <summary>The onboarding's guide and hands where they speak of a window or point into it.</summary>
    public const int GuideHands = 210;
    public const int Rewards = 220;
    public const int SupportDesk = 240;
    public const int WebViews = 250;
    public const int FadeCurtain = 300;
    public const int LoadingScreen = 400;
    public const int Notices = 500;
}
