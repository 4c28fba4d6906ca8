/*
 * Types into text fields through simulated keys and mouse. The constructor shows two fields, masks
 * the second and clicks the first, so each test starts with the keyboard in _name. Tests then read
 * the text, the clipboard or the focus, never the caret itself.
 */
namespace Hoofwick.Tests.Engine;

public sealed class TextFieldTests : CanvasTest
{
    private readonly TextField _name;
    private readonly TextField _password;

    public TextFieldTests()
    {
        Show(Ui.Column(Field().KeepPart(out _name), Field().KeepPart(out _password)));
        _password.IsMasked = true;
        Player.Click(_name.GameObject);

        static GameObject Field() => Ui.TextField(TextStyle.Default, "Type here").Sized(200, 40);
    }

    /// <param name="script">Steps apart by spaces: a chord of keys in brackets, or else text to type.</param>
    [Theory]
    [InlineData("Stra [Left] [Backspace] [End] r", "Star")]
    [InlineData("Star [Home] [Delete] [Shift+Right] [Shift+Right] Fu", "Fur")]
    [InlineData("Bo [Control+A] [Control+C] [Right] [Control+V]", "BoBo")]
    [InlineData("Bo [Shift+Left] [Control+X] [Home] [Control+V]", "oB")]
    [InlineData("ab [Control+Alt+A] ą", "abą")]
    [InlineData("a🐴b [Left] [Backspace]", "ab")]
    [InlineData("a\nb [Escape] c", "ab")]
    [InlineData("Moonbeam [Home] Sunny", "SuMoonbeam")]
    public void KeysEditTheText(string script, string expected)
    {
        // Ten characters let "Su" in before the eight of "Moonbeam" and turn "nny" away.
        _name.MaxLength = 10;
        foreach (var step in script.Split(' '))
        {
            // Steps are split at spaces, so a script can't type one. Key names must match the
            // enum, or Parse throws. Control with Alt types a letter rather than selecting all, or
            // "ą" would replace "ab".
            if (step is ['[', .. var chord, ']'])
                Player.PressKey([.. chord.Split('+').Select(Enum.Parse<Key>)]);
            else
                Player.Type(step);
        }

        Assert.Equal(expected, _name.Text);
    }

    [Fact]
    public void TheMouseSelectsInTextThatHasScrolled()
    {
        Player.Type("A name that is far too long for its field");
        Sandbox.RunSeconds(1);
        var box = _name.RectTransform.ScreenRect;
        // The end of the text is in view, so dragging from the right edge to the middle selects
        // the tail, "field" included, for Backspace to remove.
        Player.Drag(new Vector2(box.Max.X - 1, box.Center.Y), box.Center, seconds: 0.05f);
        Player.PressKey(Key.Backspace);

        Assert.StartsWith("A name that is far too long", _name.Text);
        Assert.DoesNotContain("field", _name.Text);
        Assert.Equal((Cursor.Text, false), (Display.Cursor, _name.Placeholder.IsLive));
    }

    [Fact]
    public void OneEnterReachesOneFieldAndAPasswordIsNeverShownOrCopied()
    {
        List<string> submitted = [];
        // The handler moves the focus while Enter is still being handled; if the same key reached
        // the password too, an entry would be submitted before "oats".
        _name.OnSubmit += _ => _password.Focus();
        _password.OnSubmit += submitted.Add;
        Player.PressKey(Key.Enter);
        Player.Type("oats");
        Player.PressKey(Key.Control, Key.A);
        Player.PressKey(Key.Control, Key.C);
        Player.PressKey(Key.Enter);

        Assert.Equal(["oats"], submitted);
        Assert.Equal(("", "••••"), (Display.Clipboard, _password.GameObject.FindInChildren<Label>()!.Text));
    }

    [Fact]
    public void TheKeyboardPassesOnWithTabAndComesBackToTheGame()
    {
        Player.PressKey(Key.Tab);
        Assert.True(_password.IsFocused && TextField.HasKeyboard);

        // The corner of the screen is outside both fields, so this press takes the keyboard away.
        Player.Click(Vector2.Zero);
        Assert.False(TextField.HasKeyboard);

        _name.Focus();
        // A field destroyed while focused must give up the keyboard as well, or the game would
        // stay without it.
        _name.GameObject.Destroy();
        Sandbox.RunFrames(2);
        Assert.False(TextField.HasKeyboard);
    }
}
