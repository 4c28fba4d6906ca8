/*
 * Drives UpdateManager from fetching a manifest to the news, the prompt and the cache files it
 * leaves behind. The constructor starts the game offline, so a test begins with nothing fetched.
 * The tests then stage files and a manifest in Source and call Update, which runs frames until the
 * result is finished. Repeated calls in one test share the cache, so a later run meets what an
 * earlier one stored. One test uses a real HTTP listener on the local machine in place of Source.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Services.Content;
using Hoofwick.Services.Http;
using Hoofwick.Tours;

using static Hoofwick.Game.Content.UpdateManagerResult;
using static Hoofwick.Tours.ContentStaging;

namespace Hoofwick.Tests.Game;

public sealed class UpdateManagerTests : GameTest
{
    private const int Megabyte = 1 << 20;

    public UpdateManagerTests()
    {
        Source.IsOffline = true;
        Run.Start();
        Source.IsOffline = false;
        Source.Files["good"] = Bundle(News("Good", "3.0.0"));
    }

    private ContentConditions Source => Run.Options.ContentConditions;
    private bool HasCachedManifest => Sandbox.Data.Exists(UpdateManager.CachedManifestFileName);

    [Theory]
    [InlineData("1.9.9", "1.10.0", true)]
    [InlineData("2.78.0", "2.78.0.1", true)]
    [InlineData("2.78.0", "2.78", false)]
    [InlineData("3.0.0", "", true)]
    [InlineData("3.0.1", "", false)]
    [InlineData("", "1.0", false)]
    [InlineData("1.0", "2..0", false)]
    public void VersionsAreComparedPartByPart(string required, string actual, bool compatible) =>
        Assert.Equal(compatible, UpdateManager.IsVersionCompatible(required, actual));

    [Fact]
    public void TheShippedBundleBringsNewsAndSalesAndIsThereOfflineToo()
    {
        Assert.True(Update() is { GotOnlineManifest: true, GotAllBundles: true, Prompt: UserPrompt.None, NewsAssets.Count: 8 });
        Assert.NotNull(Core.Get<ShopManager>().newOrOnSaleItems);

        (Source.IsOffline, Sandbox.Data.FreeBytesOverride) = (true, 0);
        // With no network and no free byte, the second run has to live on what the first one
        // cached.
        Assert.True(Update() is { GotCachedManifest: true, GotAllBundles: true, Prompt: UserPrompt.None, NewsAssets.Count: 8 });
    }

    /// <summary>
    /// The last three bodies are valid JSON and still no usable manifest, so parsing without an
    /// error is not enough.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{ "error": "busy" }""")]
    [InlineData("""{ "BundleInfos": null }""")]
    [InlineData("""{ "BundleInfos": [null] }""")]
    public void AnAnswerThatIsNoManifestIsNeitherObeyedNorCached(string? body)
    {
        Source.Files[Urls.UpdateManifestFileName] = body is null ? null : Encoding.UTF8.GetBytes(body);

        Assert.True(Update() is { GotOnlineManifest: false, Prompt: UserPrompt.None });
        Assert.False(HasCachedManifest);
    }

    [Fact]
    public void AServerThatHangsIsGivenUpOn()
    {
        Source.IsHanging = true;
        // The time limit lies in Update, which waits one second longer than the service timeout.
        Assert.True(Update() is { GotOnlineManifest: false, Prompt: UserPrompt.None });
    }

    /// <summary>
    /// One name has no file, one leads to bytes that are no archive, and one to an archive that
    /// lacks what a bundle needs. The last two names lead out of their folder, and ../good must
    /// fail although good is served.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("nameless")]
    [InlineData("../good")]
    [InlineData("..")]
    public void AFailedBundleSparesTheOthersAndKeepsTheManifestOutOfTheCache(string name)
    {
        (Source.Files["garbage"], Source.Files["nameless"]) = ([1, 2, 3], BundleArchive.Pack(("a.assets.json", "{}")));
        Source.Serve(Entry(name), Entry("good"));

        Assert.True(Update() is { GotAllBundles: false, Prompt: UserPrompt.None, NewsAssets.Count: 1 });
        Assert.False(HasCachedManifest);
        Assert.Single(CachedBundles());
    }

    [Theory]
    [InlineData("shopitems", "1.0", "", "", UserPrompt.None)]
    [InlineData("good", "1.0", "", "2999-01-01", UserPrompt.None)]
    [InlineData("early", "1.0", "", "", UserPrompt.None)]
    [InlineData("good", "3.1", "2.0", "", UserPrompt.None)]
    [InlineData("good", "1.0", "2.78.4", "", UserPrompt.UserMustGoOnline)]
    public void ABundleThatIsNotForThisAppOrThisDayIsLeftOut(string name, string needs, string builtWith, string release, UserPrompt prompt)
    {
        Source.Files["early"] = Bundle(News("Early", "3.0.0"), releaseDate: "2999-01-01");
        Source.Serve(
            new UpdateBundleInfo { BundleName = name, RequiredAppVersion = needs, BuiltWithAppVersion = builtWith, ReleaseDate = release });

        var result = Update();

        // A bundle left out is not a failed one, so GotAllBundles stays true. The release date may
        // stand in the manifest entry or, as for early, in the bundle itself.
        Assert.Equal((true, 0, prompt), (result.GotAllBundles, result.NewsAssets.Count, result.Prompt));
    }

    [Fact]
    public void AReleaseDateIsReadAsTheDeviceWritesDates()
    {
        Sandbox.Restart(host => host with { Locale = CultureInfo.GetCultureInfo("de-DE") });
        Run.Start();
        // The day comes first, as German dates are written; read month first, 31 would be no
        // month.
        Source.Serve(new UpdateBundleInfo { BundleName = "good", RequiredAppVersion = "1.0", ReleaseDate = "31.12.2999" });

        Assert.Empty(Update().NewsAssets);
    }

    [Fact]
    public void BundlesThatDoNotFitAddUpTheirRoundedSizes()
    {
        (Source.Files["a"], Source.Files["b"]) = (new byte[Megabyte], new byte[3 * Megabyte - 1]);
        // Only the lengths of a and b matter. The second is one byte short of three megabytes, so
        // its rounding bears on the sum. The small good still fits and loads beside them.
        Source.Serve(Entry("a"), Entry("b"), Entry("good"));
        Sandbox.Data.FreeBytesOverride = 9 * Megabyte;

        Assert.True(Update() is { Prompt: UserPrompt.UserMustFreeUpSpace, AdditionalSpaceRequirement: 5, NewsAssets.Count: 1 });
    }

    [Fact]
    public void ANewVersionReplacesTheCachedOneAndDamageHeals()
    {
        Source.Serve(Entry("good"));
        Update();
        Source.Files["good"] = Bundle();
        // The content has changed but the version has not, so the cached bundle is used.
        Assert.Single(Update().NewsAssets);

        Source.Serve(Entry("good", version: 2));
        Assert.Empty(Update().NewsAssets);

        // Single shows that version 2 took the place of the older file. The run that meets the
        // damage fails, and the one after it succeeds.
        File.WriteAllText(Assert.Single(CachedBundles()), "damaged");
        Assert.False(Update().GotAllBundles);
        Assert.True(Update().GotAllBundles);
    }

    [Fact]
    public void AHorseWithoutItsBreedSendsThePlayerOnline()
    {
        State.horses.Add(new HorseModel { horseAsset = new("Breeds.Unicorn") });
        Source.IsOffline = true;

        Assert.Equal(UserPrompt.UserMustGoOnline, Update().Prompt);
    }

    [Fact]
    public void ARunGoesOverARealConnection()
    {
        Dictionary<string, byte[]> files = new()
        {
            ["/hwk/UpdateManifest.json"] = Manifest(bundles: Entry("remote")),
            ["/hwk/Android/remote"] = Bundle(News("Remote", "3.0.0")),
        };
        List<string> requests = [];
        using var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{Loopback.FreePort()}/" } };
        listener.Start();
        new Thread(() => Answer(listener, files, requests, count: 3)) { IsBackground = true }.Start();

        // The restart is itself the update run under test, so the server's address has to be in
        // the settings file before the game comes up again.
        Run.Restart(() => File.WriteAllText(
            Sandbox.Data.PathOf(GameSettings.FileName), $$"""{ "contentServer": "{{listener.Prefixes.Single()}}" }"""));

        Assert.Equal(["GET /hwk/UpdateManifest.json", "HEAD /hwk/Android/remote", "GET /hwk/Android/remote"], requests);
        Assert.NotNull(new Link<NewsAsset>("News.Remote").Load());
    }

    /// <summary>
    /// Answers requests one after another until count have come or the wait for one fails, which
    /// Received turns into null. Each request is noted before its answer goes out, so the list is
    /// complete once the game has its last answer. An unknown path gets an empty body.
    /// </summary>
    private static void Answer(HttpListener listener, Dictionary<string, byte[]> files, List<string> requests, int count)
    {
        while (requests.Count < count && listener.GetContextAsync().ContinueWith(Received).Result is { } exchange)
        {
            var (method, path) = (exchange.Request.HttpMethod, exchange.Request.Url!.AbsolutePath);
            requests.Add($"{method} {path}");
            using var response = exchange.Response;
            var body = files.GetValueOrDefault(path, []);
            (response.ContentLength64, response.KeepAlive) = (body.Length, false);
            // HEAD gets the file's length but no bytes, so the size is known ahead of the GET.
            response.OutputStream.Write(method == "GET" ? body : []);
        }

        static HttpListenerContext? Received(Task<HttpListenerContext> wait) => wait.IsCompletedSuccessfully ? wait.Result : null;
    }

    /// <summary>
    /// GetFiles throws when the folder is missing, so call this only after a run that has stored a
    /// bundle.
    /// </summary>
    private string[] CachedBundles() =>
        Directory.GetFiles(Sandbox.Data.PathOf(BundleCache.FolderName), "*.bundle", SearchOption.AllDirectories);

    /// <summary>
    /// The manager fills the result while frames run, so it must not be read before its stage is
    /// Finished.
    /// </summary>
    private UpdateManagerResult Update()
    {
        var result = new UpdateManagerResult();
        Core.Get<UpdateManager>().LoadOnlineAssetBundlesAsync(result);
        Sandbox.RunUntil(() => result.CurrentStage == Stage.Finished, ServiceClient.TimeoutSeconds + 1);
        Sandbox.RunFrames();
        return result;
    }
}
