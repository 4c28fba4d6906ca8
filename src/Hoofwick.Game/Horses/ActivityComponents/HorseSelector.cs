namespace Hoofwick.Game.Horses;

/// <summary>Takes the clicks on a horse and shows that it is selected. It is enabled only where horses can be selected.</summary>
public sealed class HorseSelector : Component, IPointerClickHandler, ICursorHint
{
    private const float BloomTime = 0.45f;

    public required GameObject selectionGraphic;

    public event Action<Horse>? OnClick;

    public bool Active { get; private set; }

    Cursor ICursorHint.Cursor => Active ? Cursor.Arrow : Cursor.Hand;

    public void SetActive(bool state, bool showGraphic, bool playSound)
    {
        if (!state)
            selectionGraphic.SetActive(false);
        else if (showGraphic)
            ShowGraphic();
        if (state && playSound)
            Core.Get<SoundManager>().PlaySound(SoundType.ClosedWindow);
        Active = state;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        // A drag that turns the camera may well begin and end on the same horse.
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= InputManager.TapSlack)
            OnClick?.Invoke(GameObject.FindInParents<Horse>()!);
    }

    private void ShowGraphic()
    {
        selectionGraphic.StopTweens();
        selectionGraphic.Scaled(0.3f).SetActive(true);
        selectionGraphic.Transform.TweenScale(1, BloomTime, Ease.BackOut);
    }
}
