namespace Hoofwick.Game.Activities;

/// <summary>A saved photo as a print with a white edge, covering the screen as it starts to fly.</summary>
public static class FlyingPhoto
{
    private const float Edge = 14;

    public static GameObject Build(Texture picture) =>
        Ui.Element("Flying photo", Ui.Element("Picture", new RawImage(picture)).Stretched(Edge))
            .Backed(Panels.Patch, Palette.Milk)
            .Stretched(-Edge)
            .ClickThrough();
}
