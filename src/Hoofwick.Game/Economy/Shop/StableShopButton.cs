namespace Hoofwick.Game.Economy;

/// <summary>Highlights the button that buys the next section of the stable, while the player peeks at that section.</summary>
public sealed class StableShopButton : Component
{
    public required GameObject rays;
    public required Throbbing throbbing;

    public static GameObject Build(GameObject button)
    {
        var rays = Ui.Image(Trimmings.Sunburst).Stretched(-44).With(new Turning(degreesPerSecond: 40)).ClickThrough().Inactive();
        var throbbing = new Throbbing { Enabled = false };
        return Ui.Row(rays, button, throbbing, new StableShopButton { rays = rays, throbbing = throbbing });
    }

    public void Show(bool highlight)
    {
        rays.SetActive(highlight);
        throbbing.Enabled = highlight;
    }
}
