/*
 * Covers small helpers that the game's classes lean on: routed events, threaded jobs, enum-keyed
 * maps and the device's locale. The tests share nothing but the sandbox, which supplies the log,
 * the background work, the frames and the host settings. Where timing matters, a test holds the
 * background work back and steps the frames itself.
 */
namespace Hoofwick.Tests.Game;

public sealed class HelperTests : SandboxTest
{
    [Fact]
    public void ARoutedEventCallsOnlyTheListenersOfItsValue()
    {
        List<string> calls = [];
        var routed = new RoutedEvent<string>(out var owner);
        routed.Bind(calls.Add, "a");
        routed.Bind(calls.Add, "a");
        routed.Bind(calls.Add, "b");
        routed.Invoke("a");
        // The listener is bound to "a" twice and Unbind takes away one binding. The first Invoke
        // therefore adds two calls and the next adds one, which makes three; "b" adds none,
        // because Clear comes before it.
        Assert.True(routed.Unbind(calls.Add, "a"));
        routed.Invoke("a");
        owner.Clear();
        routed.Invoke("b");

        Assert.Equal(["a", "a", "a"], calls);
    }

    [Fact]
    public void AJobEndsItsWaitEvenWhenItFails()
    {
        Sandbox.Log.AllowError("spilt");
        // Holding the background work keeps the job unfinished for certain, so the wait can be
        // seen pending before the failure is let through.
        Sandbox.Background.Hold = true;
        var job = new FailingJob();
        job.Start(newThread: true);
        var wait = Routine.Start(job.WaitFor());
        Sandbox.RunFrames(3);
        Assert.False(wait.IsDone);

        Sandbox.Background.Hold = false;
        Sandbox.RunFrames();
        Assert.True(wait.IsDone);
        Assert.Equal(1, job.Finishes);
    }

    [Fact]
    public void MapsKeepTheirPairsTogetherAndDefaultTheRest()
    {
        var speeds = new AssetMap<DayOfWeek, float> { [DayOfWeek.Monday] = 1, [DayOfWeek.Tuesday] = 2, [DayOfWeek.Friday] = 5 };
        speeds.RemoveKey((int)DayOfWeek.Tuesday);
        // Two enum values but one object: Friday has no partner and must read as null instead of
        // running past the end of the list.
        var names = new EnumMap<DayOfWeek, string> { enumValues = [DayOfWeek.Monday, DayOfWeek.Friday], objectValues = ["hay"] };

        Assert.Equal((0, 5), (speeds.GetByType(DayOfWeek.Tuesday), speeds.GetByType(DayOfWeek.Friday)));
        Assert.Equal(("hay", null), (names.GetByType(DayOfWeek.Monday), names.GetByType(DayOfWeek.Friday)));
    }

    /// <summary>
    /// A longer language code is cut to two letters, a script part such as Latn is passed over, and
    /// a missing part becomes "en".
    /// </summary>
    [Theory]
    [InlineData("sv-SE", "sv", "se")]
    [InlineData("fil", "fi", "en")]
    [InlineData("sr-Latn-RS", "sr", "rs")]
    [InlineData("", "en", "en")]
    public void TheLocaleComesAsTwoLettersEach(string locale, string language, string country)
    {
        Sandbox.Restart(host => host with { Locale = new(locale) });
        Assert.Equal((language, country), (NativeLocale.GetLanguage(), NativeLocale.GetCountryCode()));
    }

    private sealed class FailingJob : ThreadedJob
    {
        public int Finishes { get; private set; }

        protected override void ThreadFunction() => throw new IOException("spilt");

        protected override void OnFinished() => Finishes++;
    }
}
