namespace Hoofwick.Engine;

/// <summary>
/// Knows which text field has the keyboard, and hands it the keys once a frame, so that no key reaches two fields.
/// </summary>
internal sealed class KeyboardFocus : IPhased
{
    private bool _beganFrameFocused;

    public FramePhase Phase => FramePhase.Input;
    public TextField? Field { get; private set; }
    public bool IsTaken => Field is not null || _beganFrameFocused;

    public void Give(TextField? field)
    {
        if (field == Field)
            return;

        var before = Field;
        Field = field;
        before?.NoticeFocus();
        field?.NoticeFocus();
    }

    public void Advance()
    {
        _beganFrameFocused = Field is not null;
        if (Field is null)
            return;

        if (!Field.IsUsable || Input.WasPressed(Key.Escape) || Input.WasPressed() && Field.State != WidgetState.Pressed)
            Give(null);
        else if (Input.WasPressed(Key.Tab))
            Neighbour(Field, Input.IsHeld(Key.Shift) ? -1 : 1).Focus();
        else
            Field.TakeKeys();
    }

    private static TextField Neighbour(TextField field, int direction)
    {
        var root = field.RectTransform.Canvas?.Root.GameObject ?? field.GameObject;
        var fields = root.FindAllInChildren<TextField>()
            .Where(other => other == field || other.IsUsable && IsInReach(other))
            .ToList();
        return fields[(fields.IndexOf(field) + direction + fields.Count) % fields.Count];
    }

    // A field of a window that lies beneath another is passed over.
    private static bool IsInReach(TextField field) =>
        Pointer.HandlerOf<TextField>(Pointer.InterfaceAt(field.RectTransform.ScreenRect.Center)) == field.GameObject;
}
