/*
 * Calls the account API directly, without windows, and checks the outcome that each call reports.
 * Each helper, such as LogIn, Balance or Buy, passes its callbacks to Await, which runs the
 * sandbox until the routine is done and returns the single outcome: Done, a number, an error of
 * that call or a general FailReason. Conditions.Intercept can replace the service's replies, and
 * Book looks at or changes the accounts on the service's side. Most calls need OpenAccount first,
 * because the token from the login identifies the player.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Online.APICall;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Http;
using Hoofwick.Services.Store;
using Hoofwick.Tours;
using FailReason = Hoofwick.Game.Online.APIManager.FailReason;

namespace Hoofwick.Tests.Game.Online;

public sealed class AccountApiTests : SandboxTest
{
    private const string Email = "o'hara@example.org";
    /// <summary>
    /// The quotes and the SQL must be treated as plain text all the way, both when registering and
    /// when logging in.
    /// </summary>
    private const string Password = "carrots'); DROP TABLE accounts; --";
    private const string Done = nameof(Done);
    private const int Cost = 550;

    private readonly GameRun _run;

    public AccountApiTests()
    {
        _run = new(Sandbox);
        _run.StartWith(PreparedSave.WithHorse());
        Sandbox.Log.AllowError("[Buy Horse] Failed");
    }

    private static APIManager Api => Core.Get<APIManager>();
    /// <summary>
    /// Built anew on each use over the current store, so what a test sees is what was stored and
    /// not what one instance remembers.
    /// </summary>
    private static AccountBook Book => new(LocalStore.Current);
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private AccountConditions Conditions => _run.Options.AccountConditions;

    [Theory]
    [InlineData(AccountStanding.Good, "wrong", Login.Error.AuthenticationProblem)]
    [InlineData(AccountStanding.NoCharacter, Password, Login.Error.NoCharacter)]
    [InlineData(AccountStanding.ApprovalPending, Password, Login.Error.ApprovalPending)]
    [InlineData(AccountStanding.TermsNotAccepted, Password, Login.Error.MissingTermsAgreement)]
    public void ARefusedLoginSaysWhy(AccountStanding standing, string password, Login.Error error)
    {
        Book.Register(Email, Password, standing);

        Assert.Equal(error, LogIn(password));
        Assert.False(Api.HasToken);
    }

    [Fact]
    public void ATransferWhoseReplyIsLostIsChargedOnceAndTheNextIsChargedAgain()
    {
        OpenAccount();
        Assert.Equal(Cost, Ask(tell => new GetHorseCost(Horse, cost => tell(cost), error => tell(error), reason => tell(reason))));

        Conditions.LosesTransferReplies = true;
        // The service charges 550 here, but the client can't know it.
        Assert.Equal(FailReason.NetworkError, Buy());
        Conditions.LosesTransferReplies = false;
        // This repeats the lost transfer, so the balance is still down by one cost only. The call
        // after it is a new transfer and brings the total to 1100; the last one is refused and
        // takes nothing.
        Assert.Equal((Done, AccountBook.StartingGlintCoins - Cost), (Buy(), Balance()));
        Assert.Equal((Done, AccountBook.StartingGlintCoins - 2 * Cost), (Buy(), Balance()));
        Assert.Equal((BuyHorse.Error.Unknown, AccountBook.StartingGlintCoins - 2 * Cost), (Buy(), Balance()));
    }

    [Theory]
    [InlineData("Nobody", "star", BuyHorse.Error.InvalidHorse1)]
    [InlineData("Dusty", "nobody", BuyHorse.Error.InvalidHorse2)]
    public void AHorseWhoseNameIsOnNoListIsRefused(string first, string last, BuyHorse.Error error)
    {
        OpenAccount();
        Horse.SetName(first, last);

        Assert.Equal((error, AccountBook.StartingGlintCoins), (Buy(), Balance()));
    }

    /// <summary>
    /// While a transaction is still running, the retry keeps its id, so both requests carry the
    /// same one. An invalid id is replaced, which makes two.
    /// </summary>
    [Theory]
    [InlineData(APIManager.TransactionRunningError, 1)]
    [InlineData(APIManager.InvalidTransactionIdError, 2)]
    public void ATransactionErrorIsRetriedOnce(int code, int distinctIds)
    {
        Api.logsRequests = true;
        OpenAccount();
        List<string?> sent = [];
        Conditions.Intercept = request =>
        {
            // Requests without a body, such as the one for a transaction id, go on to the real
            // service; null means no replacement.
            if (request.Content is null)
                return null;

            sent.Add((string?)JsonNode.Parse(request.Content.ReadAsStream())!["transaction_id"]);
            return new() { Content = new StringContent($$"""{"error_code":{{code}}}""") };
        };

        // Since the replaced reply never changes, the retry fails too, and the error reaches the
        // caller after two requests.
        Assert.Equal(FailReason.TransactionIdError, Buy());
        Assert.Equal((2, distinctIds), (sent.Count, sent.Distinct().Count()));
        Assert.False(Sandbox.Log.Contains($"Complete: {{\"error_code\":{code}}}"));
        Assert.True(Sandbox.Log.Contains("Complete: {"));
    }

    [Fact]
    public void ATokenOpensOnlyItsOwnAccountOnItsOwnDevice()
    {
        OpenAccount();
        var mine = Book.HolderOf(Api.AuthToken!, APIManager.DeviceID)!;
        Assert.Null(Book.HolderOf(Api.AuthToken!, "another device"));
        Assert.Null(Book.HolderOf("guessed", APIManager.DeviceID));
        // The transaction was begun for one account, so another id can't use it.
        Assert.Equal(TransferOutcome.UnknownTransaction,
            Book.Transfer(mine with { Id = 9 }, Book.BeginTransaction(mine), 101, "", 0));
        // The address differs only in case, so it counts as taken and the first registration
        // stands.
        Assert.False(Book.Register(Email.ToUpperInvariant(), "taken over"));

        // Without a token the two calls fail differently: the balance is refused outright, while
        // the purchase already fails for want of a transaction id.
        Api.LogOut();
        Assert.Equal((GetGlintCoins.Error.Unknown, FailReason.TransactionIdError), (Balance(), Buy()));
    }

    [Fact]
    public void NeitherPasswordNorTokenReachesALogOrAFile()
    {
        Api.logsRequests = true;
        OpenAccount();
        Buy();
        string[] secrets = ["carrots", Api.AuthToken!];
        Sandbox.Restart();

        var files = Directory.EnumerateFiles(Sandbox.Data.Root, "*", SearchOption.AllDirectories);
        // Latin-1 gives every byte a character, so binary files can be searched for the plain text
        // as well.
        var written = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Proves that the login request was logged at all; otherwise the absence of the secrets
        // would say nothing.
        Assert.True(Sandbox.Log.Contains("auth/"));
        Assert.All(secrets, secret => Assert.False(Sandbox.Log.Contains(secret) || written.Contains(secret)));
    }

    /// <summary>
    /// A true success flag outweighs a status of 7, an object with neither is an unknown error, and
    /// a body that isn't a JSON object is a format error. HTTP 500 fails even when the body reports
    /// status 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":0,"glint_coins":7}""", 7)]
    [InlineData(200, """{"success":true,"status":7,"glint_coins":8}""", 8)]
    [InlineData(200, "{}", GetGlintCoins.Error.Unknown)]
    [InlineData(200, "<html>", FailReason.FormatError)]
    [InlineData(200, "null", FailReason.FormatError)]
    [InlineData(500, """{"status":0}""", FailReason.HttpError)]
    public void AReplyIsJudgedByItsStatusAndEnvelope(int status, string body, object outcome)
    {
        Conditions.Intercept = _ => new((HttpStatusCode)status) { Content = new StringContent(body) };

        Assert.Equal(outcome, Balance());
    }

    [Fact]
    public void AServiceThatHangsEndsInANetworkError()
    {
        Conditions.IsHanging = true;

        Assert.Equal(FailReason.NetworkError, Balance());
        Assert.Contains(_run.Events, logged => logged.Name == "connectionError");
    }

    private void OpenAccount()
    {
        Book.Register(Email, Password);
        Assert.Equal(Done, LogIn(Password));
    }

    private object LogIn(string password) =>
        Await(tell => Api.LogIn(Email, password, () => tell(Done), (error, _) => tell(error), reason => tell(reason)));

    private object Balance() => Ask(tell => new GetGlintCoins(coins => tell(coins), error => tell(error), reason => tell(reason)));

    private object Buy() => Ask(tell => new BuyHorse(Horse, Cost, () => tell(Done), error => tell(error), reason => tell(reason)));

    private object Ask(Func<Action<object>, APICallBase> call) => Await(tell => Api.Call(call(tell)));

    /// <summary>
    /// The limit is one second longer than the client's own timeout, so a hanging call can end by
    /// itself and report. Assert.Single then fails if a call reports nothing, or reports twice
    /// through its different callbacks.
    /// </summary>
    private object Await(Func<Action<object>, Routine> start)
    {
        List<object> outcomes = [];
        var routine = start(outcomes.Add);
        Sandbox.RunUntil(() => routine.IsDone, ServiceClient.TimeoutSeconds + 1);
        return Assert.Single(outcomes);
    }
}
