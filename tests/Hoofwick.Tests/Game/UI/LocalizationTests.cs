/*
 * Checks which language the game picks, how its text tables merge and when a label on screen
 * follows a change. The game must be started before the manager or the state is used, and a new
 * device locale takes effect through a sandbox restart followed by another start.
 */
using System.Globalization;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class LocalizationTests : GameTest
{
    private static LocalizationManager Languages => Core.Get<LocalizationManager>();

    [Theory]
    [InlineData("nb-NO", null, "Nei")]
    [InlineData("ja-JP", null, "No")]
    [InlineData("de-AT", "sv", "Nej")]
    [InlineData("de-AT", "xx", "No")]
    public void TheSavedLanguageWinsOverTheDevices(string device, string? saved, string no)
    {
        Run.Start();
        // A saved "sv" beats the device's "de-AT" and gives "Nej", while a null leaves the choice
        // to the device. Neither "ja-JP" nor the unknown saved code "xx" may fail; both give "No".
        State.boolIntStringUserData.languageCode = saved;
        Sandbox.Restart(host => host with { Locale = CultureInfo.GetCultureInfo(device) });
        Run.Start();

        Assert.Equal(no, Texts.Get("no"));
    }

    [Fact]
    public void TheFirstTableWithAKeyWinsAndADamagedRowCostsOnlyItself()
    {
        // The damaged row is expected to log these errors, so they are allowed beforehand.
        Sandbox.Log.AllowError("index out of bounds");
        Sandbox.Log.AllowError(LocalizationManager.MissingTextWarning);
        Run.Start();
        // The rows end in a mix of CRLF, CR and LF, with an empty line between. The t_blank row
        // has an empty English cell, which still wins over "second" in the later table; t_short
        // lacks the cell altogether and reads as empty without harming t_both after it.
        Add(LocalizationAsset.FromText("KEY\tsv\ten\r\nt_blank\tx\t\rt_short\tx\n\nt_both\tx\tfirst"));
        Add(LocalizationAsset.FromText("KEY\ten\nt_blank\tsecond\nt_both\tsecond"));
        Languages.RebuildMasterDictionary();

        Assert.Equal(("", "", "first"), (Texts.Get("t_blank"), Texts.Get("t_short"), Texts.Get("t_both")));
        Assert.True(Sandbox.Log.Contains("key t_both exists in multiple assets"));
        // Both tables begin with a KEY row, which is a header and must not be reported as a
        // duplicate.
        Assert.False(Sandbox.Log.Contains("key KEY exists"));
    }

    [Fact]
    public void ALabelKeepsItsKeyAndTakesANewLanguageWhenItIsShownAgain()
    {
        Run.Start();
        // The label's own text serves as the key and is then overwritten with "Yes". Reaching
        // "Oui" later is possible only if the key "yes" was kept apart from the shown text.
        var element = Ui.Label("yes").With(new UILocalizer()).KeepPart(out Label label).Spawn();
        Sandbox.RunFrames();
        Languages.Language = "fr";
        Assert.Equal("Yes", label.Text);

        element.SetActive(false);
        element.SetActive(true);
        Assert.Equal("Oui", label.Text);
    }
}
