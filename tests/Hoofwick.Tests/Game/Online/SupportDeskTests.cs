/*
 * Follows support from the log queue to the filed ticket. The first tests fill the queue directly
 * and count what stays in it, while the later ones open the settings and use the support part
 * found there. FileTicket sends a ticket through the form, and the results are read from the
 * screen, from the ticket store or from the files on disk. Two tests restart between filing and
 * reading, so that they see what was stored and not what was still in memory.
 */
using System.Text;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;
using Hoofwick.Services.Support;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Online;

public sealed class SupportDeskTests : HomeTest
{
    private const string Password = "Sn0wdrop-Meadow-42";

    private static SupportDeskManager Desk => Core.Get<SupportDeskManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    /// <summary>
    /// Searches the top window at each use, so the settings must be open and on top.
    /// </summary>
    private static SupportDeskController Controller => Windows.TopWindow!.GameObject.FindInChildren<SupportDeskController>()!;

    [Fact]
    public void SixtyLinesLeaveTheLastFiftyOldestFirst()
    {
        Run.Start();
        for (var line = 0; line < 60; line++)
            Log.Info($"[Test] line {line}");

        Assert.Equal(Desk.maxLogQueueCount, Desk.myLogQueue.Count);
        Assert.Equal(Enumerable.Range(10, 50).Select(line => $"line {line}"), Desk.myLogQueue.Select(entry => entry[^(entry.Length - entry.IndexOf("line", StringComparison.Ordinal))..]));
        Assert.Matches(@"^\[ .+\]\[Log\] : \[Test\] line 10$", Desk.myLogQueue.Peek());
    }

    /// <summary>
    /// An exception adds two entries, its message and its trace, but drops only one. The full queue
    /// of 50 thus grows to 51 after one exception and to 53 after three, which is more than
    /// maxLogQueueCount.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EachExceptionOnAFullQueueAddsItsTraceAndDropsOneLine(int exceptions)
    {
        Run.Start();
        Sandbox.Log.AllowError("[Test] broken");
        for (var line = 0; line < 60; line++)
            Log.Warning($"[Test] line {line}");
        for (var k = 0; k < exceptions; k++)
            Log.Exception(new InvalidOperationException("broken"), "Test");

        Assert.Equal(50 + exceptions, Desk.myLogQueue.Count);
        // The message comes last but one, with its trace right after it.
        Assert.Contains("][Exception] : [Test] broken", Desk.myLogQueue.ElementAt(Desk.myLogQueue.Count - 2));
        Assert.StartsWith("System.InvalidOperationException: broken", Desk.myLogQueue.Last());
    }

    /// <summary>
    /// Choosing the placeholder hides both buttons but leaves Selection at 1, so Selection alone
    /// does not tell whether a topic is on show.
    /// </summary>
    [Fact]
    public void ThePlaceholderHidesTheWritingButtonsAndKeepsTheTopicChosenBefore()
    {
        StartAtHome();
        OpenSettings();
        Assert.False(Controller.createNewTicket1.ActiveSelf || Controller.createNewTicket2.ActiveSelf);

        ChooseTopic("support_topic_farm");
        Assert.Equal((1, true, true), (Desk.Selection, Controller.createNewTicket1.ActiveSelf, Controller.createNewTicket2.ActiveSelf));
        ChooseTopic(SupportDeskController.PlaceholderKey);
        Assert.Equal((1, false, false), (Desk.Selection, Controller.createNewTicket1.ActiveSelf, Controller.createNewTicket2.ActiveSelf));
    }

    [Fact]
    public void WithSupportOffTheSettingsOfferOnlyTheWayToDeleteOnesData()
    {
        // The test changes a copy of the backend's data, and does so before the start, so that the
        // game reads the changed value.
        var titleData = Path.Combine(UseACopyOfTheShippedBackend(), "title-data.json");
        // The replacement needs this exact spelling and spacing. Should the file be laid out
        // differently, nothing would be replaced, support would stay on and the checks below would
        // fail.
        File.WriteAllText(titleData, File.ReadAllText(titleData).Replace("\"customerSupportEnabled\": \"true\"", "\"customerSupportEnabled\": \"false\""));
        StartAtHome();
        OpenSettings();

        Assert.False(Desk.supportDesk.ActiveSelf);
        Assert.Equal((false, false, true), (Controller.csButton.ActiveSelf, Controller.ticketRow.ActiveSelf, Controller.deleteAccountButton.ActiveSelf));
        Player.Click("support_delete_data");
        Assert.Equal($"{Urls.Support}/delete-data", Core.Get<WebViewManager>().TopView!.url);
        Assert.True(Sight.Reads(Texts.Get("settings_reset")));
    }

    [Fact]
    public void AFiledTicketIsInTheListAfterARestart()
    {
        // Quotes, a database command and tags must come back letter for letter, as plain text.
        const string Message = "Robert'); DROP TABLE tickets; -- my foal won't eat <b>hay</b>";
        StartAtHome();
        Log.Info("[Test] The foal sniffed the hay and walked away.");
        OpenSettings();
        FileTicket("support_topic_horses", Message);
        Player.WaitUntil(() => Sight.Reads(Texts.Get("support_filed")));
        Player.Click("SupportRequestForm/ok");

        Run.Restart();
        IReadOnlyList<SupportTicket>? stored = null;
        // The ticket is read straight from the store, apart from the window. The error callback
        // does nothing, so a failed read shows only as a wait that never ends well.
        new TicketDesk(LocalStore.Current).ListFor(Core.Get<BackendManager>().PlayerBackendId, tickets => stored = tickets, _ => { });
        Player.WaitUntil(() => stored is not null);
        // The line logged before filing must have travelled with the ticket.
        Assert.Contains("The foal sniffed the hay and walked away.", Assert.Single(stored!).Log);
        ComeHome();
        OpenSettings();
        Player.Click("support_my_tickets");
        Player.WaitUntil(() => Desk.supportDeskWindow.GameObject.FindInChildren<SupportTicketView>()!.Count == 1);
        Assert.True(Sight.Reads(Message) && Sight.Reads(Texts.Get("support_topic_horses")));
        Assert.True(Sight.Reads(Texts.Get("support_tickets_note")));
        Assert.False(Desk.GetNewComments());

        Player.PressKey(Key.Escape);
        Player.Wait(1);
        // Escape closes the ticket window alone and leaves the settings open beneath it.
        Assert.Equal((false, true), (Desk.supportDeskWindow.IsShown, Windows.TopWindow is SettingsWindow));
    }

    [Fact]
    public void NoPasswordOrTokenReachesTheLogFileOrATicket()
    {
        StartAtHome();
        new AccountBook(LocalStore.Current).Register("rider@example.org", Password);
        var api = Core.Get<APIManager>();
        api.logsRequests = true;
        // Errors are ignored here, because the wait for the token below already fails if the login
        // does not succeed.
        api.LogIn("rider@example.org", Password, onSuccess: null, onError: (_, _) => { }, onRequestFailure: null);
        Player.WaitUntil(() => api.HasToken, seconds: 30);
        var token = api.AuthToken!;
        // One line carries the password as a plain pair and as JSON, and the token after its
        // label, so each form has to be caught.
        Log.Info($"[Test] careless: password={Password} and {{\"password\":\"{Password}\"}} with Token: {token}");
        OpenSettings();
        FileTicket("support_topic_other", $"I typed password: {Password} and it failed");
        Player.WaitUntil(() => Sight.Reads(Texts.Get("support_filed")));
        Sandbox.Restart();

        var logFile = File.ReadAllText(Sandbox.Data.PathOf(SupportDeskManager.LogFileName));
        Assert.Contains("auth/", logFile);
        // The marker shows that the secret was replaced within the line; if the whole line had
        // been dropped, the search for secrets would pass just the same.
        Assert.Contains("careless: password=(withheld)", logFile);
        var files = Directory.EnumerateFiles(Sandbox.Data.Root, "*", SearchOption.AllDirectories);
        // Latin1 gives every byte a character, so binary files can be searched too.
        var written = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All(new[] { Password, token }, secret => Assert.DoesNotContain(secret, written));
    }

    private void OpenSettings()
    {
        Player.Click("Menu");
        Player.Click("Settings");
        Player.WaitUntil(() => Windows.TopWindow is SettingsWindow { Animating: false });
    }

    /// <summary>
    /// Takes a text key and clicks the text it stands for in the current language, so it also works
    /// for the placeholder.
    /// </summary>
    private void ChooseTopic([TextKey] string key)
    {
        Player.Click("Support/Topic");
        Player.Click(Texts.Get(key));
        Player.Wait(0.3f);
    }

    /// <summary>
    /// The message is typed without a click on its field, so the form must have the focus there
    /// once it can be reached. The method returns right after sending, and callers wait for the
    /// confirmation themselves.
    /// </summary>
    private void FileTicket([TextKey] string topic, string message)
    {
        ChooseTopic(topic);
        Player.Click("support_write");
        Player.WaitUntil(() => Sight.CanReach("SupportRequestForm/Message"));
        Player.Type(message);
        Player.Click("support_send");
    }
}
