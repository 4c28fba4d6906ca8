/*
 * Checks the typing out of a localized text letter by letter, with its start wait, its cursor and
 * its early end. Writer builds an element with a label and a typewriter, and notes each change of
 * typing in _changes and the time of the last start in _startedAt. A test calls StartWritting with
 * a text key and follows the label through Watch or by running the sandbox for a set time.
 */
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game.Progression;

public sealed class TypeWriterTests : SandboxTest
{
    private const float StartWait = 0.5f;
    private const float BetweenLetters = 0.1f;

    /// <summary>"OK", from the table that is built into the program.</summary>
    private const string TwoLetters = "ok";

    /// <summary>"Try again".</summary>
    private const string Longer = "loading_retry";

    /// <summary>
    /// A key without a text: nothing is typed, but the start wait and both changes of typing still
    /// take place.
    /// </summary>
    private const string NoText = "no_such_text";

    private readonly List<bool> _changes = [];
    private double _startedAt;

    public TypeWriterTests()
    {
        // The typewriter takes its texts by key, so localization has to be running before a test
        // starts one.
        Core.Launch(new(), new AssetManager(), new LocalizationManager());
        Sandbox.RunFrames();
    }

    /// <summary>
    /// The bars part the label's successive texts. "|O_|OK_|OK" starts with an empty label during
    /// the wait, then shows the letters with the cursor behind them, and loses the cursor at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(TwoLetters, "", false, "|O|OK")]
    [InlineData(TwoLetters, "_", false, "|O_|OK_|OK")]
    [InlineData(TwoLetters, "_", true, "_|O_|OK_|OK")]
    [InlineData(NoText, "", false, "")]
    [InlineData(NoText, "_", true, "_|")]
    public void TheLabelShowsTheCursorAndOneLetterMoreAtATimeAndTheWholeTextAtTheEnd(string key, string cursor, bool cursorFirst, string shown)
    {
        Sandbox.Log.AllowError(LocalizationManager.MissingTextWarning);
        var (writer, label) = Writer(cursor, cursorFirst);

        writer.StartWritting(key, StartWait);
        var seen = Watch(label, () => writer.Typing, out var typedFor);

        Assert.Equal(shown, string.Join('|', seen));
        Assert.Equal([true, false], _changes);
        // For "OK" this is 0.5 + 2 * 0.1 = 0.7 seconds: the last letter is also followed by a gap
        // before the typing ends.
        var letters = Texts.Get(key).Length;
        Assert.InRange(typedFor, StartWait + letters * BetweenLetters - 0.02f, StartWait + letters * BetweenLetters + 0.05f);
    }

    [Fact]
    public void EndingTheTypingDuringTheStartWaitShowsTheWholeTextAndSaysSoOnce()
    {
        var (writer, label) = Writer("_", cursorFirst: true);
        writer.StartWritting(Longer, StartWait);
        Sandbox.RunSeconds(StartWait / 2);

        writer.EndTyping();
        // The rest of the wait and nine letters would take 0.25 + 0.9 seconds, so typing that had
        // gone on regardless would show up within these two.
        Sandbox.RunSeconds(2);

        Assert.Equal("Try again", label.Text);
        Assert.False(writer.Typing);
        Assert.Equal([true, false], _changes);
    }

    [Theory]
    [InlineData(-1, 0.3f)]
    [InlineData(0, 0)]
    public void ANegativeDelayKeepsTheStartWaitOfTheTextBeforeAndAnyOtherReplacesIt(float delay, float wait)
    {
        var (writer, label) = Writer("", cursorFirst: false);
        // Replaces the 0.5 seconds that Writer sets, so the 0.3 expected for a negative delay can
        // only come from this text.
        writer.StartWritting(TwoLetters, 0.3f);
        Sandbox.RunUntil(() => !writer.Typing);

        writer.StartWritting(TwoLetters, delay);
        Sandbox.RunUntil(() => label.Text != "");

        Assert.Equal(wait, writer.delayBeforeStart);
        // The first letter comes as soon as the wait is over, without a letter's gap before it;
        // the margin of 0.05 is shorter than that gap.
        Assert.InRange((float)(Time.Elapsed - _startedAt), wait - 0.02f, wait + 0.05f);
    }

    [Fact]
    public void ANewTextTakesThePlaceOfOneThatIsStillBeingTypedInsteadOfBeingWovenIntoIt()
    {
        var (writer, label) = Writer("_", cursorFirst: false);
        writer.StartWritting(Longer, 0);
        // Long enough for several letters of "Try again", but not for the whole text.
        Sandbox.RunSeconds(0.45f);

        writer.StartWritting(TwoLetters, 0);
        var seen = Watch(label, () => writer.Typing, out _);

        Assert.Equal("|O_|OK_|OK", string.Join('|', seen));
        // Typing goes on without a break when the text is replaced, so there is no false and
        // second true in between.
        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void WithoutALabelTheTextIsStillTakenAndTheTypingCanBeEnded()
    {
        var writer = Ui.Element("No label").Spawn().Add(new TypeWriterUI());

        writer.StartWritting(Longer, 0);
        Assert.Equal(("Try again", true), (writer.writer, writer.Typing));
        writer.EndTyping();
        Assert.False(writer.Typing);
    }

    private (TypeWriterUI Writer, Label Label) Writer(string cursor, bool cursorFirst)
    {
        var element = Ui.Element("Text", new Label(), new TypeWriterUI
        {
            delayBeforeStart = StartWait,
            timeBtwChars = BetweenLetters,
            leadingChar = cursor,
            leadingCharBeforeDelay = cursorFirst,
        }).Spawn();
        var writer = element.Get<TypeWriterUI>();
        writer.OnTypingChange += typing =>
        {
            _changes.Add(typing);
            // Kept when typing ends, so a test can still measure from the last start afterwards.
            _startedAt = typing ? Time.Elapsed : _startedAt;
        };
        return (writer, element.Get<Label>());
    }

    /// <summary>Every text that the label shows from now until the typing has ended, and how long that took.</summary>
    private List<string> Watch(Label label, Func<bool> typing, out float seconds)
    {
        var start = Time.Elapsed;
        // The text at the start counts as the first entry, even when it is empty. Later ones are
        // compared after each frame, including the one in which typing ends, so the final text is
        // caught too.
        List<string> seen = [label.Text];
        while (typing())
        {
            Sandbox.RunFrames();
            if (label.Text != seen[^1])
                seen.Add(label.Text);
        }

        seconds = (float)(Time.Elapsed - start);
        return seen;
    }
}
