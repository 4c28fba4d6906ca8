/*
 * Build makes an empty card, and Set then gives it a coat and the CreationHUD that it reports to.
 * Switching the toggle on sends the card's index to the HUD's SetVariation; before Set has run
 * there is no HUD, and a switch does nothing.
 */
namespace Hoofwick.Game.Horses;

/// <summary>The card of one coat in the <see cref="CreationHUD"/>.</summary>
public sealed class CoatButton : Component
{
    public required Image image;
    public required Label caption;
    public required Toggle toggle;
    public int index;

    /// <summary>At least as long as a coat takes to dissolve.</summary>
    public float coatChangeTime = 1;

    private CreationHUD? _creationHUD;

    public static CoatButton Build(int index)
    {
        var card = Card(
            Icon(null, 92).KeepPart(out Image image),
            Text(TextStyles.Strong with { Size = 18, LineHeight = 1 }).Sized(126, 38).KeepPart(out Label caption));
        var element = Toggle.OfCard($"Coat {index}", card.Spaced(0).Padded(new Insets(8, 6, 8, 13)));
        var button = element.Add(new CoatButton { image = image, caption = caption, toggle = element.Get<Toggle>(), index = index });
        button.toggle.OnValueChanged += _ => button.OnToggleChange();
        return button;
    }

    /// <summary>
    /// May be called again to show another coat on the same card; it also makes the card usable at
    /// once, even if it was locked.
    /// </summary>
    public void Set(HorseVariationAsset coat, CreationHUD creationHUD)
    {
        (image.Sprite, caption.Text) = (coat.CoatPreviewSprite, Texts.Get(coat.nameKey));
        (toggle.Interactable, _creationHUD) = (true, creationHUD);
    }

    public void SetToggleOn() => toggle.IsOn = true;

    public void DisableWhileChangingCoat()
    {
        if (!IsLive)
            return;

        toggle.Interactable = false;
        After(coatChangeTime, () => toggle.Interactable = true);
    }

    private void OnToggleChange()
    {
        // The toggle reports being switched off as well, and answering that would ask for the coat
        // just left.
        if (toggle.IsOn)
            _creationHUD?.SetVariation(index);
    }
}
