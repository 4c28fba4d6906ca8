namespace Hoofwick.Game.UI;

/// <summary>Turns its label's text to upper case, once. Put it after the element's localiser.</summary>
public sealed class TextToUppercase : Component
{
    protected override void Start()
    {
        if (GameObject.Find<Label>() is { } label)
            label.Text = label.Text.ToUpperInvariant();
    }
}
