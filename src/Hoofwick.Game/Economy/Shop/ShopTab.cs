namespace Hoofwick.Game.Economy;

/// <summary>
/// A tab of the shop in its family's colour. The chosen one stands taller on golden paper and shows its name alone; the
/// others show their picture beside it.
/// </summary>
public sealed class ShopTab : Component
{
    public const float Width = 180;
    public const float Height = 58;

    /// <summary>How much taller the chosen tab stands.</summary>
    public const float Rise = 15;

    public Image tabBorder = null!;
    public Image tabIcon = null!;
    public RectTransform tabRectTransform = null!;

    private Image _paper = null!;

    public Color TabBorderColor => tabBorder.Color;

    public bool IsActive { get; private set; }

    /// <param name="onClick">What the tab's press does; the page that it turns to makes the sound.</param>
    public static GameObject Build(string name, [TextKey] string key, Sprite icon, Color color, Action onClick)
    {
        var tab = new ShopTab();
        var face = Ui.Row(
                Icon(icon, 40).KeepPart(out tab.tabIcon),
                Text(key, TextStyles.Strong with { Wraps = false }).AtMost(width: Width - 44))
            .Spaced(6)
            .Padded(new Insets(14, 6, 14, 2))
            .Backed(Panels.Tab)
            .KeepPart(out tab._paper);
        face.With(Ui.Image(ShopTrimmings.TabFrame, color).Stretched().ClickThrough().KeepPart(out tab.tabBorder).Named("Rim"));
        var look = new WidgetLook(face.Transform, 0.04f) { Sound = SoundType.None };
        var holder = ButtonWords.Holder(name, face, new Button(onClick), look).Sized(Width, Height);
        tab.tabRectTransform = holder.RectTransform;
        return holder.With(tab);
    }

    /// <summary>The chosen tab hides its picture and rises; the others show it. A tab sinks back only by <see cref="DeactivateTab"/>.</summary>
    public void SetTabActive(bool isActive)
    {
        IsActive = isActive;
        tabIcon.GameObject.SetActive(!isActive);
        _paper.Sprite = isActive ? Panels.ChosenTab : Panels.Tab;
        if (isActive)
            Raise(Rise);
    }

    public void DeactivateTab() => Raise(-Rise);

    private void Raise(float by) => GameObject.Sized(height: (GameObject.Get<LayoutElement>().PreferredHeight ?? Height) + by);
}
