/*
 * Runs one login and one transfer through the windows while the requests travel over HTTP to a
 * listener on this machine. Serve starts a background thread that notes each request, hands it to
 * a LocalAccountService and writes the answer back. The test points the game at the listener
 * through its settings file, plays the transfer and then checks the noted paths and headers. The
 * list of requests is shared by both threads, so each takes the lock before using it.
 */
using System.Net;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Services.Accounts;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>The client against an account server on this machine, reached over a real socket.</summary>
public sealed class AccountServerTests : AccountTest
{
    private readonly HttpListener _listener = new() { Prefixes = { $"http://127.0.0.1:{Loopback.FreePort()}/" } };
    private readonly List<(string Line, string? DeviceId, string? Token)> _requests = [];

    [Fact]
    public void ALoginAndATransferGoOverTheSocketWithTheirHeaders()
    {
        StartAtHome(new PreparedHorse("Honey", "bell", Level: 10) { Breed = Links.Breeds.Haflinger });
        // The game is already running, so the new address takes effect only with the restart
        // below.
        File.WriteAllText(Sandbox.Data.PathOf(GameSettings.FileName), $$"""{ "accountApi": "{{_listener.Prefixes.Single()}}" }""");
        Run.Restart();
        ComeHome();
        // The listener must be up before the first click, since the login already goes through it.
        Serve(new(Book, new(Run.Options.ContentFolder), new(), new(Urls.Terms)));
        Book.Register(Email, Password);

        Player.Click("Errands/Transfer");
        LogIn();
        var window = WaitFor<BuyHorseWindow>();
        // Real replies take real time, hence the longer limit than in tests that stay inside the
        // process.
        Player.WaitUntil(() => window.playerGlintCoins == AccountBook.StartingGlintCoins && window.horseCost == 500, 20);
        Player.Click("BuyHorseWindow/buy_horse");
        WaitFor<BuyHorseConfirmationWindow>();
        Player.Click("BuyHorseConfirmationWindow/yes");
        Player.WaitUntil(() => Top is BoughtHorseWindow, 20);

        lock (_requests)
        {
            // Sorted, because the order in which the requests arrive isn't part of the check; a
            // missing or repeated request still fails it.
            Assert.Equal(
                ["GET /vossa/1.0/coins/", "GET /vossa/1.0/init_transaction/", "GET /vossa/1.0/valid_horses/", "POST /vossa/1.1/auth/",
                    "POST /vossa/1.2/buy_horse/"],
                _requests.Select(request => request.Line).Order(StringComparer.Ordinal));
            Assert.All(_requests, request => Assert.Equal(APIManager.DeviceID, request.DeviceId));
            // The login is what yields the token, so it is the one request that goes without.
            Assert.Null(_requests.Single(request => request.Line.EndsWith("auth/", StringComparison.Ordinal)).Token);
            Assert.All(_requests.Where(request => !request.Line.EndsWith("auth/", StringComparison.Ordinal)),
                request => Assert.Equal(Api.AuthToken, request.Token));
        }

        Assert.Equal(AccountBook.StartingGlintCoins - 500, BalanceOf());
    }

    public override void Dispose()
    {
        // Closing the listener also releases the thread that waits in Receive, which ends its
        // loop.
        _listener.Close();
        base.Dispose();
    }

    // The account service answers here as it does inside the process, but from the far end of a socket.
    private void Serve(LocalAccountService service)
    {
        // Started before the thread, so the loop condition holds when it is first checked and
        // early connections find a listener.
        _listener.Start();
        // Calls the service as a plain message handler, with no further network in between.
        var invoker = new HttpMessageInvoker(service);
        var thread = new Thread(() =>
        {
            while (_listener.IsListening && Receive() is { } exchange)
            {
                var (request, response) = (exchange.Request, exchange.Response);
                // Noted before the answer is sent, so a request is in the list by the time the
                // game acts on its reply.
                lock (_requests)
                {
                    var line = $"{request.HttpMethod} {request.Url!.AbsolutePath}";
                    _requests.Add((line, request.Headers["Device-Id"], request.Headers["Token"]));
                }

                using var message = new HttpRequestMessage(new(request.HttpMethod), request.Url);
                // Just the two headers that the service needs are carried over; Host and the like
                // belong to the connection.
                foreach (var name in request.Headers.AllKeys.OfType<string>().Where(name => name is "Device-Id" or "Token"))
                    message.Headers.Add(name, request.Headers[name]);
                if (request.HasEntityBody)
                    message.Content = new StreamContent(request.InputStream);
                using var answer = invoker.Send(message, CancellationToken.None);
                // Read in full first, because the length has to be set before the body is written.
                // Each connection is closed after its answer.
                var body = answer.Content.ReadAsByteArrayAsync().Result;
                (response.StatusCode, response.ContentLength64, response.KeepAlive) = ((int)answer.StatusCode, body.Length, false);
                response.OutputStream.Write(body);
                response.Close();
            }
        });
        // A background thread can't keep the test process alive if it is still waiting.
        thread.IsBackground = true;
        thread.Start();

        // Blocks until a request comes. GetContext throws when the listener is closed meanwhile,
        // and the null returned then ends the loop quietly instead of crashing the thread.
        HttpListenerContext? Receive()
        {
            try
            {
                return _listener.GetContext();
            }
            catch (HttpListenerException)
            {
                return null;
            }
        }
    }
}
