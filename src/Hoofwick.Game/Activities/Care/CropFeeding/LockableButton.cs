namespace Hoofwick.Game.Activities;

/// <summary>A button of a <see cref="TreatItem"/>, shaped like a <see cref="FeedHorseCropButton"/>, which can show a lock and an amount.</summary>
public sealed class LockableButton : Component
{
    public Image icon = null!;
    public Button button = null!;
    public GameObject lockObject = null!;
    public Label amountText = null!;

    public Link<TreatItem> TreatItem { get; private set; } = new();

    public void Setup(Sprite? sprite, Link<TreatItem> treatItem, Action onClick)
    {
        (icon.Sprite, TreatItem) = (sprite, treatItem);
        button.OnClick += onClick;
    }

    public void SetLockedState(bool locked) => lockObject.SetActive(locked);

    public void SetTextVisible(bool isVisible) => amountText.GameObject.SetActive(isVisible);

    public void SetAmountText(string thisText) => amountText.Text = thisText;
}
