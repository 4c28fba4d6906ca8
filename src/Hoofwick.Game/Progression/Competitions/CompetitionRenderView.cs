namespace Hoofwick.Game.Progression;

/// <summary>
/// The horse on the competition's result: a live picture of it once a camera draws one into a texture, and its portrait until
/// then.
/// </summary>
public sealed class CompetitionRenderView : Component
{
    public const float Size = 250;

    private RawImage _live = null!;
    private Image _portrait = null!;

    public Texture? Texture => _live.Texture;

    public static GameObject Template()
    {
        var view = new CompetitionRenderView();
        return Ui.Element(
                "Horse",
                Ui.Image(PortraitFrame.Meadow).Stretched(),
                Ui.Element("Portrait", new Image { PreserveAspect = true }.Keep(out view._portrait)).Stretched(18),
                Ui.Element("Live", new RawImage().Keep(out view._live)).Stretched(8).Inactive(),
                Ui.Image(PortraitFrame.Border).Stretched(),
                Ui.Image(Trimmings.Posy).CenteredOn(Anchor.BottomLeft, 26, 16),
                Ui.Image(Trimmings.Posy).CenteredOn(Anchor.BottomRight, -26, 16).Turned(180),
                view)
            .Sized(Size, Size);
    }

    public void ShowPortrait(Sprite? portrait) => _portrait.Sprite = portrait;

    /// <summary>Shows what a camera draws into the texture, over the portrait; none brings the portrait back.</summary>
    public void ShowLive(Texture? texture)
    {
        _live.Texture = texture;
        _live.GameObject.SetActive(texture is not null);
        _portrait.GameObject.SetActive(texture is null);
    }
}
