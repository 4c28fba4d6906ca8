namespace Hoofwick.Game.Progression;

/// <summary>
/// Shows the small sign that the player may tap to go on, whenever the typewriter beside it has finished a text and no
/// window lies over the speech to take the tap instead.
/// </summary>
internal sealed class GoOnSign(GameObject sign) : Component
{
    private TypeWriterUI? _writer;
    private WindowManager? _windows;

    protected override void OnEnable()
    {
        (_writer, _windows) = (GameObject.Get<TypeWriterUI>(), Core.Get<WindowManager>());
        _writer.OnTypingChange += OnTypingChange;
        ShowWhenDue();
    }

    protected override void OnDisable()
    {
        if (_writer is not null)
            _writer.OnTypingChange -= OnTypingChange;
    }

    private void OnTypingChange(bool typing) => ShowWhenDue();

    protected override void Step() => ShowWhenDue();

    private void ShowWhenDue()
    {
        var due = _writer is { Typing: false } writer && writer.writer != "" && _windows is not { WindowCount: > 0 };
        if (sign.ActiveSelf != due)
            sign.SetActive(due);
    }
}
