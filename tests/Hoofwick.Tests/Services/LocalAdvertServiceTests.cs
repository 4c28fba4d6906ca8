/*
 * Tests the advert service on simulated time, with its troubles staged through AdvertConditions.
 * Initialised builds a service that hands its showings to _shown, and writes the events it raises
 * into _heard as short texts, whose order the tests compare. An advert has to load for LoadSeconds
 * before it can be shown, and a showing reaches _shown only when frames run; the test then plays
 * the viewer by calling Finish or Cancel.
 */
using Hoofwick.Services.Adverts;

namespace Hoofwick.Tests.Services;

public sealed class LocalAdvertServiceTests : SandboxTest
{
    private const string Key = "0123abcde";

    private readonly AdvertConditions _conditions = new();
    /// <summary>
    /// Kept for the whole test: a second call of Initialised adds to the same list.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly List<AdvertShowing> _shown = [];
    private LocalAdvertService _service;

    public LocalAdvertServiceTests() => _service = Initialised();

    [Fact]
    public void AnAdvertIsReadyAMomentAfterInitialisingAndAgainAfterEachShowing()
    {
        // Stops 0.1 s short of the loading time; the next step ends 0.1 s past it.
        Sandbox.RunSeconds(LocalAdvertService.LoadSeconds - 0.1f);
        Assert.False(_service.IsRewardedVideoAvailable());
        Sandbox.RunSeconds(0.2f);
        Assert.True(_service.IsRewardedVideoAvailable());

        _service.ShowRewardedVideo("Gems");
        Assert.True(_service.IsShowing);
        Sandbox.RunFrames();
        Assert.Single(_shown).Finish();
        // The showing is finished already, so this must have no effect: the list below holds one
        // reward and one "closed".
        _shown[0].Cancel();
        Sandbox.RunSeconds(LocalAdvertService.LoadSeconds + 0.1f);

        Assert.Equal(["available meadow", "unavailable", "rewarded Gems 3 gems", "closed", "available carrots"], _heard);
        Assert.Equal(new Dictionary<string, string> { ["is_child_directed"] = "true" }, _service.MetaData);
    }

    [Theory]
    [InlineData(nameof(AdvertConditions.FailsToLoad), "load failed, load failed")]
    [InlineData(nameof(AdvertConditions.HasNoAdvert), "available meadow, unavailable")]
    [InlineData(nameof(AdvertConditions.FailsToShow), "available meadow, show failed ShowFailed, show failed ShowFailed")]
    [InlineData(nameof(AdvertConditions.PaysWithinTheCall), "available meadow, unavailable, rewarded Gems 3 gems, closed")]
    public void StagedTroublesReachTheListenersAsTheirEvents(string trouble, string heard)
    {
        // Has to be set before the loading time runs. The other troubles are set after it, so that
        // a first advert is loaded and "available meadow" is heard.
        if (trouble == nameof(AdvertConditions.FailsToLoad))
            _conditions.FailsToLoad = true;
        // Long enough for two attempts at loading, the second after the first has failed, hence
        // "load failed" twice.
        Sandbox.RunSeconds((2 * LocalAdvertService.LoadSeconds) + 0.1f);
        _conditions.HasNoAdvert = trouble == nameof(AdvertConditions.HasNoAdvert);
        _conditions.FailsToShow = trouble == nameof(AdvertConditions.FailsToShow);
        _conditions.PaysWithinTheCall = trouble == nameof(AdvertConditions.PaysWithinTheCall);
        _service.ShowRewardedVideo("Gems");
        Sandbox.RunFrames(2);
        // A second request shows what the first left behind. After a failed showing the advert is
        // still there and fails again; in the other cases none is ready, which the check below
        // leaves out of the list.
        _service.ShowRewardedVideo("Gems");
        Sandbox.RunFrames(2);

        Assert.Equal(heard, string.Join(", ", _heard.Where(what => what != "show failed NoAdvertReady")));
        // Even the advert that pays within the call must not hand out a showing.
        Assert.Empty(_shown);
        Assert.Equal(trouble == nameof(AdvertConditions.FailsToShow), _service.IsRewardedVideoAvailable());
    }

    [Fact]
    public void APlacementIsCappedForTheRestOfTheDayEvenAfterARestart()
    {
        for (var shows = 0; !_service.IsPlacementCapped("Comp"); shows++)
        {
            // Ends the loop if the cap never takes hold: with a cap of 3, the rounds 0, 1 and 2
            // pass and a fourth fails.
            Assert.InRange(shows, 0, _service.PlacementOf("Comp").DailyCap - 1);
            Sandbox.RunSeconds(LocalAdvertService.LoadSeconds + 0.1f);
            _service.ShowRewardedVideo("Comp");
            Sandbox.RunFrames();
            // Showings broken off without a reward count towards the cap as well.
            _shown[^1].Cancel();
        }

        // Lets the next advert load, so that the refusal comes from the cap and not from the lack
        // of an advert.
        Sandbox.RunSeconds(LocalAdvertService.LoadSeconds + 0.1f);
        _service.ShowRewardedVideo("Comp");
        Sandbox.RunFrames();
        Assert.Equal("show failed PlacementCapped", _heard[^1]);
        Assert.False(_service.IsPlacementCapped("Gems"));

        Sandbox.RunFrames();
        Sandbox.Restart();
        // A new service in the restarted sandbox still knows the cap, so the count outlives the
        // service. Initialised also puts the new one into _service, which the last line asks a day
        // later.
        Assert.True(Initialised().IsPlacementCapped("Comp"));
        Sandbox.Clock.Now += TimeSpan.FromDays(1);
        Assert.False(_service.IsPlacementCapped("Comp"));
    }

    [Fact]
    public void APlacementThatIsNotSetUpPaysNothingAndIsNeverCapped()
    {
        Assert.Equal((0, false), (_service.PlacementOf("Bonus").RewardAmount, _service.IsPlacementCapped("Bonus")));
    }

    /// <summary>
    /// One character too few, one too many, and the right length with a letter that is not
    /// hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("0123abcd")]
    [InlineData("0123abcdeZ")]
    [InlineData("0123abcdg")]
    public void AKeyThatIsNotNineHexadecimalCharactersServesNothing(string key)
    {
        // The refusal is logged as an error, which would otherwise fail the test.
        Sandbox.Log.AllowError("The application key is not");
        Sandbox.Restart();
        var service = new LocalAdvertService(new GameOptions().ContentFolder, _conditions, _shown.Add);
        service.Init(key);
        Sandbox.RunSeconds(2 * LocalAdvertService.LoadSeconds);

        Assert.False(service.IsInitialised || service.IsRewardedVideoAvailable());
        // The log may say that a key was refused, but must not repeat it.
        Assert.DoesNotContain(Sandbox.Log.Entries, entry => entry.ToString().Contains(key));
    }

    /// <summary>
    /// The listeners are attached after Init and still miss nothing, because loading takes
    /// simulated time, which passes only when a test runs the sandbox.
    /// </summary>
    private LocalAdvertService Initialised()
    {
        _service = new(new GameOptions().ContentFolder, _conditions, _shown.Add);
        _service.SetMetaData("is_child_directed", "true");
        _service.Init(Key);
        _service.OnAdAvailable += advert => _heard.Add($"available {advert.Id}");
        _service.OnAdUnavailable += () => _heard.Add("unavailable");
        _service.OnAdRewarded += placement => _heard.Add($"rewarded {placement.Name} {placement.RewardAmount} {placement.RewardName}");
        _service.OnAdShowFailed += error => _heard.Add($"show failed {error.Code}");
        _service.OnAdLoadFailed += _ => _heard.Add("load failed");
        _service.OnAdClosed += () => _heard.Add("closed");
        return _service;
    }
}
