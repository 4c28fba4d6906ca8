namespace Hoofwick.Engine;

/// <summary>One line of text with a caret, and a selection between the caret and the place where selecting began.</summary>
internal sealed class EditedText
{
    private int _selectedFrom;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, _selectedFrom);
    public int SelectionEnd => Math.Max(Caret, _selectedFrom);
    public bool HasSelection => Caret != _selectedFrom;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, _selectedFrom) = (text, text.Length, text.Length);

    public void SelectAll() => (_selectedFrom, Caret) = (0, Text.Length);

    public void MoveTo(int place, bool selecting)
    {
        place = Math.Clamp(place, 0, Text.Length);
        Caret = IsInsidePair(Text, place) ? place + (place > Caret ? 1 : -1) : place;
        if (!selecting)
            _selectedFrom = Caret;
    }

    /// <summary>Goes one character to the left (-1) or the right (1), or to that end of the selection.</summary>
    public void Step(int direction, bool selecting) =>
        MoveTo(HasSelection && !selecting ? direction < 0 ? SelectionStart : SelectionEnd : Caret + direction, selecting);

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public void Erase(int direction)
    {
        if (!HasSelection)
            Step(direction, selecting: true);
        Replace("");
    }

    /// <summary>Types over the selection as much as there is room for, without line breaks and other control characters.</summary>
    public void Type(string typed, int maxLength)
    {
        var clean = string.Concat(typed.Where(character => !char.IsControl(character)));
        var length = Math.Clamp(maxLength - (Text.Length - Selection.Length), 0, clean.Length);
        if (clean.Length > 0)
            Replace(clean[..(IsInsidePair(clean, length) ? length - 1 : length)]);
    }

    private static bool IsInsidePair(string text, int place) =>
        place > 0 && place < text.Length && char.IsSurrogatePair(text, place - 1);

    private void Replace(string replacement)
    {
        var start = SelectionStart;
        Text = Text[..start] + replacement + Text[SelectionEnd..];
        Caret = _selectedFrom = start + replacement.Length;
    }
}
