using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Web;
using Hoofwick.Services.Http;

namespace Hoofwick.Services.Accounts;

/// <summary>The account web API inside the process.</summary>
/// <param name="termsPage">Where an account that has not agreed to the terms is sent to read them.</param>
public sealed class LocalAccountService(
    AccountBook book, AccountContent content, AccountConditions conditions, Uri termsPage) : LocalHttpService(conditions)
{
    private const string Root = "/vossa/";
    private const int InvalidTransactionId = 1000;

    private static readonly JsonSerializerOptions Wire = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    protected override HttpResponseMessage Answer(HttpRequestMessage request)
    {
        if (conditions.Intercept?.Invoke(request) is { } staged)
            return staged;

        try
        {
            return Route(request) is { } reply
                ? new(HttpStatusCode.OK) { Content = new StringContent(reply.ToJsonString(), Encoding.UTF8, "application/json") }
                : new(HttpStatusCode.NotFound);
        }
        catch (JsonException)
        {
            return new(HttpStatusCode.BadRequest);
        }
    }

    private static T BodyOf<T>(HttpRequestMessage request) =>
        JsonSerializer.Deserialize<T>(request.Content?.ReadAsStream() ?? Stream.Null, Wire) ?? throw new JsonException();

    private static string Header(HttpRequestMessage request, string name) =>
        request.Headers.TryGetValues(name, out var values) ? values.First() : "";

    private static JsonObject Success(JsonObject fields)
    {
        (fields["success"], fields["status"]) = (true, 0);
        return fields;
    }

    private static JsonObject Refusal(string message, int code = 0) =>
        new() { ["success"] = false, ["status"] = 1, ["data"] = message, ["error_code"] = code };

    private JsonObject? Route(HttpRequestMessage request) => (request.Method.Method, request.RequestUri!.AbsolutePath) switch
    {
        ("POST", $"{Root}1.1/auth/") => LogIn(BodyOf<Credentials>(request)),
        ("GET", $"{Root}1.0/horse_names/") => Names(HttpUtility.ParseQueryString(request.RequestUri.Query)["language_code"]),
        ("GET", $"{Root}1.0/valid_horses/") => Success(new() { ["ids"] = content.ValidHorses() }),
        ("GET", $"{Root}1.0/coins/") => ForHolder(request, account => Success(new() { ["glint_coins"] = account.GlintCoins })),
        ("GET", $"{Root}1.0/init_transaction/") =>
            ForHolder(request, account => Success(new() { ["transaction_id"] = book.BeginTransaction(account) })),
        ("POST", $"{Root}1.2/buy_horse/") => ForHolder(request, account => Buy(account, BodyOf<Order>(request))),
        _ => null,
    };

    private JsonObject ForHolder(HttpRequestMessage request, Func<Account, JsonObject> answer) =>
        book.HolderOf(Header(request, "Token"), Header(request, "Device-Id")) is { } account
            ? answer(account)
            : Refusal("Invalid token");

    private JsonObject Names(string? languageCode) =>
        content.NamesOf(languageCode) is { } names ? Success(names) : Refusal("Invalid language_code");

    private JsonObject LogIn(Credentials given) => book.Authenticate(given.Email, given.Password) switch
    {
        null => Refusal("Failed to authenticate"),
        { Standing: AccountStanding.ApprovalPending } => Refusal("Approval pending"),
        { Standing: AccountStanding.TermsNotAccepted } =>
            new()
            {
                ["success"] = false,
                ["data"] = "Required terms not accepted",
                ["url"] = termsPage.AbsoluteUri,
            },
        { Standing: AccountStanding.NoCharacter } account => Success(new() { ["account_id"] = account.Id, ["character_id"] = 0 }),
        var account => Success(new()
        {
            ["account_id"] = account.Id,
            ["character_id"] = account.Id,
            ["token"] = book.IssueToken(account, given.DeviceId),
        }),
    };

    private JsonObject Buy(Account account, Order order)
    {
        if (ObjectionTo(account, order) is { } objection)
            return Refusal(objection);
        if (content.CostOf(order.ModelId) is not { } cost)
            return Refusal("Invalid model_id");

        return book.Transfer(account, order.TransactionId, order.ModelId, order.Horse1 + order.Horse2, cost) switch
        {
            TransferOutcome.UnknownTransaction => Refusal("Invalid transaction_id", InvalidTransactionId),
            TransferOutcome.TooExpensive => Refusal("Not enough coins"),
            _ when conditions.LosesTransferReplies =>
                throw new HttpRequestException(HttpRequestError.ResponseEnded, "The reply was lost."),
            _ => Success([]),
        };
    }

    private string? ObjectionTo(Account account, Order order) => order switch
    {
        _ when account.Standing == AccountStanding.OnOtherServer => "Player belong on other server",
        _ when content.NamesOf(order.LanguageCode) is null => "Invalid language_code",
        _ when !content.IsName("horse1", order.Horse1) => "Invalid horse1",
        { Horse2: not "" } when !content.IsName("horse2", order.Horse2) => "Invalid horse2",
        _ => null,
    };

    private sealed record Credentials(string Email, string Password, string DeviceId);

    private sealed record Order(string? LanguageCode, int ModelId, string Horse1, string Horse2, string TransactionId);
}
