/*
 * Drives the horse naming window and the name lists behind it. The constructor starts a game with
 * one horse, Mapleleaf; Open shows the window and hands back its two wheels, which the tests turn
 * with simulated input or directly. The list tests skip the window and ask HorseNameManager for a
 * language, with the server's replies replaced or the server offline.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Horses;

public sealed class NamingTests : SandboxTest
{
    private readonly GameRun _run;
    private readonly SimulatedPlayer _player;

    public NamingTests()
    {
        (_run, _player) = (new(Sandbox), new(Sandbox));
        _run.StartWith(new(new PreparedHorse("Maple", "leaf")));
    }

    private static HorseNameManager Names => Core.Get<HorseNameManager>();
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    [Fact]
    public void TheWheelsOpenOnTheHorsesNameAndTurnByNotchClickAndDrag()
    {
        var (first, last) = Open();
        Assert.Equal(("Maple", "leaf"), (first.Selected, last.Selected));

        // Taken before the wheel turns, because the later click is aimed 45 units from this point.
        var middle = _player.PointAt("First name");
        _player.Scroll(-2);
        _player.Wait(1);
        Assert.Equal("Misty", first.Selected);

        _player.Click(middle + new Vector2(0, 45));
        _player.Drag("Last name", new(0, -100), seconds: 1);
        _player.Wait(3);
        Assert.Equal("Meadow", first.Selected);
        Assert.Contains(last.Selected, new[] { "hop", "hoof" });
        // After the drag the wheel must have settled with its selected name within half a unit of
        // the centre, not between two names.
        Assert.InRange(last.scrollView.HeightOf(last.scrollView.SelectedItem!), -0.5f, 0.5f);

        _player.Click("name_confirm");
        Assert.Equal("Meadow" + last.Selected, Horse.FullName);
    }

    [Fact]
    public void NamesThatPassDuringASpinAreNotSelected()
    {
        var (first, _) = Open();
        _player.Click("First name");
        List<string?> selections = [];
        first.OnChanged += () => selections.Add(first.Selected);
        // The wheel runs from Maple to the first name, and only that last stop may raise OnChanged
        // with a new selection.
        first.scrollView.SelectFirst();
        _player.Wait(2);

        Assert.Equal(["Amber"], selections);
    }

    [Fact]
    public void ClosingTheWindowCallsTheNamingOff()
    {
        var cancelled = false;
        Open(onCancel: () => cancelled = true);
        _player.Click("Dice");
        _player.PressKey(Key.Escape);

        Assert.Equal((true, "Mapleleaf"), (cancelled, Horse.FullName));
    }

    [Fact]
    public void ALateListForAnEarlierLanguageIsCachedButNotShown()
    {
        // Swedish gets a list with one name; other requests get an empty object, so the German
        // name below can't come from the reply.
        _run.Options.AccountConditions.Intercept = request => new()
        {
            Content = new StringContent(request.RequestUri!.Query.EndsWith("=sv") ? """{"status":0,"horse1":["Sen"],"horse2":[]}""" : "{}"),
        };
        Names.GetNames("sv");
        // Asked before the Swedish reply is handled, which makes that reply the late one.
        Names.GetNames("de");
        _player.WaitFrames(5);
        Assert.Contains("Zimt", Names.PrefixNames);

        // No frames pass before the check, so the list has to come from the cache.
        Names.GetNames("sv");
        Assert.Equal(["Sen"], Names.PrefixNames);
    }

    [Fact]
    public void WithoutTheServerADamagedCacheOrAnUnknownLanguageGivesBuiltInNames()
    {
        _run.Options.AccountConditions.IsOffline = true;
        // A lone brace is not valid JSON, so reading this cache entry fails and the built-in
        // Finnish list must step in.
        Core.Get<DataManager>().Set(DataKeys.HorseNames("fi"), "{");
        Names.GetNames("fi");
        Assert.Contains("Lumi", Names.PrefixNames);

        Names.GetNames("xx");
        _player.WaitFrames(5);
        Assert.Contains("Maple", Names.PrefixNames);
    }

    private (NameWheel First, NameWheel Last) Open(Action? onCancel = null)
    {
        Core.Get<WindowManager>().OpenWindow(
            Links.Windows.NameSelector, parameters: new NameSelectorWindow.WindowParams { horse = Horse, onCancel = onCancel });
        _player.Wait(2);
        return (Sight.Find("First name")[0].Get<NameWheel>(), Sight.Find("Last name")[0].Get<NameWheel>());
    }
}
