namespace Hoofwick.Engine;

/// <summary>One line that the player types into. Build it with <see cref="Ui.TextField"/>.</summary>
public sealed class TextField : Widget, IDragHandler
{
    private const char MaskCharacter = '•';
    private const char Unknown = '\uFFFD';
    private const float DoubleClickTime = 0.35f;

    private (float Time, Vector2 Position)? _lastPress;

    internal TextField(Label label, Label placeholder) => (Label, Placeholder) = (label, placeholder);

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised by Enter, after the field has given up the keyboard.</summary>
    public event Action<string>? OnSubmit;

    public event Action<bool>? OnFocusChanged;

    /// <summary>
    /// True while keys belong to a text field, and still in the frame of the Escape or Enter that ends the typing.
    /// </summary>
    public static bool HasKeyboard => Keyboard.IsTaken;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => Edited.Text;
        set
        {
            if (value == Text)
                return;

            Edited.Reset(value);
            Show();
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>True shows a dot for each character, and keeps the text off the clipboard.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 256;

    public Color SelectionColor { get; set; } = Color.Hex(0x6AA9F0, 0.45f);

    public bool IsFocused => IsLive && Keyboard.Field == this;

    internal Label Label { get; }
    internal EditedText Edited { get; } = new();

    /// <summary>When the caret last moved, from which its blinking starts afresh.</summary>
    internal float TouchedAt { get; private set; }

    bool IDragHandler.UsesDragThreshold => false;

    private protected override Cursor UsableCursor => Cursor.Text;

    private static KeyboardFocus Keyboard => PerRun<KeyboardFocus>.Value;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (!IsLive || !IsUsable)
            return;

        Edited.SelectAll();
        Keyboard.Give(this);
    }

    public void Unfocus()
    {
        if (Keyboard.Field == this)
            Keyboard.Give(null);
    }

    void IDragHandler.OnDrag(PointerEventData pointer)
    {
        if (IsFocused)
            MoveCaretTo(pointer, selecting: true);
    }

    internal void NoticeFocus()
    {
        KeepCaretInSight();
        OnFocusChanged?.Invoke(IsFocused);
    }

    internal void TakeKeys()
    {
        var (text, caret) = (Text, Edited.Caret);
        TakeEditingKeys();

        // Control with Alt is how some systems report the key that types accents.
        if (Input.IsHeld(Key.Control) && !Input.IsHeld(Key.Alt))
            TakeShortcuts();
        if (Input.TypedText.Length > 0)
            Edited.Type(Input.TypedText, MaxLength);

        if (Text != text || Edited.Caret != caret)
            Show();
        if (Text != text)
            OnValueChanged?.Invoke(Text);
        if (Input.WasPressed(Key.Enter))
        {
            Unfocus();
            OnSubmit?.Invoke(Text);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private protected override void OnPress(PointerEventData pointer)
    {
        var isDoubleClick = _lastPress is var (time, position)
            && Time.Elapsed - time < DoubleClickTime && Vector2.Distance(position, pointer.Position) < Pointer.DragThreshold;
        _lastPress = (Time.Elapsed, pointer.Position);
        var extendsSelection = IsFocused && Input.IsHeld(Key.Shift);
        if (isDoubleClick)
            Edited.SelectAll();
        else
            MoveCaretTo(pointer, extendsSelection);
        Keyboard.Give(this);
    }

    private void TakeEditingKeys()
    {
        var selecting = Input.IsHeld(Key.Shift);
        if (Input.WasStruck(Key.Left))
            Edited.Step(-1, selecting);
        else if (Input.WasStruck(Key.Right))
            Edited.Step(1, selecting);
        else if (Input.WasStruck(Key.Home))
            Edited.MoveTo(0, selecting);
        else if (Input.WasStruck(Key.End))
            Edited.MoveTo(Text.Length, selecting);
        else if (Input.WasStruck(Key.Backspace))
            Edited.Erase(-1);
        else if (Input.WasStruck(Key.Delete))
            Edited.Erase(1);
    }

    private void TakeShortcuts()
    {
        if (Input.WasPressed(Key.A))
            Edited.SelectAll();
        if (Input.WasStruck(Key.V))
            Edited.Type(Screen.Display.Clipboard, MaxLength);
        if (IsMasked || !Edited.HasSelection)
            return;

        if (Input.WasPressed(Key.C) || Input.WasPressed(Key.X))
            Screen.Display.Clipboard = Edited.Selection;
        if (Input.WasPressed(Key.X))
            Edited.Erase(1);
    }

    private void MoveCaretTo(PointerEventData pointer, bool selecting)
    {
        if (Label.RectTransform.ScreenToLocal(pointer.Position) is { X: var x })
            Edited.MoveTo(Enumerable.Range(0, Text.Length + 1).MinBy(place => MathF.Abs(Label.CaretAt(place).Min.X - x)), selecting);
        ScrollToShow(Edited.Caret);
    }

    // The label gets one letter for each unit of the text, so that the two count their places alike.
    private void Show()
    {
        Label.Text = string.Concat(Text.Select(unit => IsMasked ? MaskCharacter : char.IsSurrogate(unit) ? Unknown : unit));
        Placeholder.GameObject.SetActive(Text.Length == 0);
        if (IsLive)
            KeepCaretInSight();
    }

    private void KeepCaretInSight() => ScrollToShow(IsFocused ? Edited.Caret : 0);

    private void ScrollToShow(int place)
    {
        var line = Label.RectTransform;
        line.LayOutNow();
        var room = MathF.Max(((RectTransform)line.Parent!).Size.X - TextCaret.Width, 0);
        var caret = Label.CaretAt(place).Min.X;
        var scrolled = Math.Clamp(-line.AnchoredPosition.X, caret - room, caret);
        line.AnchoredPosition = new(-Math.Clamp(scrolled, 0, MathF.Max(line.Size.X - room, 0)), 0);
        TouchedAt = Time.Elapsed;
    }
}
