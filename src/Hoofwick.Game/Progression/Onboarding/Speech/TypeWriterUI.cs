using System.Text;

namespace Hoofwick.Game.Progression;

/// <summary>
/// Types a localised text into the label of its object, one letter after another, with an optional cursor text behind the
/// last letter. The game has one kind of text element, so there is one typing routine at most: a new text takes the place
/// of one that is still being typed, rather than being typed into it.
/// </summary>
public sealed class TypeWriterUI : Component
{
    public float delayBeforeStart;
    public float timeBtwChars = 0.1f;

    /// <summary>A cursor text kept behind the last typed letter while typing; empty for none.</summary>
    public string leadingChar = "";

    /// <summary>Shows the cursor text already during the wait before the first letter.</summary>
    public bool leadingCharBeforeDelay;

    /// <summary>The whole localised text being typed.</summary>
    public string writer = "";

    private Label? _text;
    private Routine? _typing;

    public event Action<bool>? OnTypingChange;

    /// <summary>Whether a text is being typed. The change is announced only when it is one.</summary>
    public bool Typing
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            OnTypingChange?.Invoke(value);
        }
    }

    /// <summary>Starts typing the text of a key. A delay of 0 or more replaces the wait before the first letter; a negative one keeps it.</summary>
    public void StartWritting([TextKey] string locaKey, float delay)
    {
        _text = GameObject.Find<Label>();
        if (delay >= 0)
            delayBeforeStart = delay;
        writer = Core.Get<LocalizationManager>().Get(locaKey);
        Typing = true;
        if (_text is null)
            return;

        // Two routines on the one label would weave both texts into each other.
        _typing?.Stop();
        _text.Text = "";
        _typing = StartRoutine(Type(_text));
    }

    /// <summary>Shows the whole text at once.</summary>
    public void EndTyping()
    {
        StopAllRoutines();
        _text?.Text = writer;
        Typing = false;
    }

    private IEnumerator<Wait> Type(Label text)
    {
        text.Text = leadingCharBeforeDelay ? leadingChar : "";
        yield return Wait.Seconds(delayBeforeStart);

        var shown = new StringBuilder(writer.Length + leadingChar.Length);
        foreach (var unit in writer)
        {
            shown.Append(unit);
            text.Text = shown.ToString() + leadingChar;
            yield return Wait.Seconds(timeBtwChars);
        }

        text.Text = shown.ToString();
        Typing = false;
    }
}
