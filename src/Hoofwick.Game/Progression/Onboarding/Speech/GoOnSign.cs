namespace Hoofwick.Game.Progression;

/// <summary>Shows the small sign that the player may tap to go on, whenever the typewriter beside it has finished a text.</summary>
internal sealed class GoOnSign(GameObject sign) : Component
{
    private TypeWriterUI? _writer;

    protected override void OnEnable()
    {
        _writer = GameObject.Get<TypeWriterUI>();
        _writer.OnTypingChange += OnTypingChange;
        sign.SetActive(!_writer.Typing && _writer.writer != "");
    }

    protected override void OnDisable()
    {
        if (_writer is not null)
            _writer.OnTypingChange -= OnTypingChange;
    }

    private void OnTypingChange(bool typing) => sign.SetActive(!typing);
}
