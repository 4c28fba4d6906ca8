using System.Text;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Services.Content;

namespace Hoofwick.Tours;

/// <summary>Puts made-up manifests and bundles on the local content source.</summary>
public static class ContentStaging
{
    public static UpdateBundleInfo Entry(string name, int version = 1) =>
        new() { BundleName = name, BundleVersion = version, RequiredAppVersion = "1.0" };

    public static byte[] Manifest(string latest = "3.0.0", string required = "3.0.0", params UpdateBundleInfo[] bundles) =>
        Encoding.UTF8.GetBytes(GameJson.Write(
            new UpdateManifest { LatestAppVersion = latest, LatestRequiredAppVersion = required, BundleInfos = [.. bundles] }));

    /// <summary>A bundle with its "UpdateInfo" and whatever further members of an asset file are given.</summary>
    public static byte[] Bundle(string assets = "", string releaseDate = "2020-01-01") => BundleArchive.Pack(
        ("update.assets.json", $$"""{ "UpdateInfo": { "class": "UpdateAsset", "releaseDate": "{{releaseDate}}" }, {{assets}} }"""));

    /// <summary>A member for <see cref="Bundle"/>: an item of news that borrows built-in texts.</summary>
    public static string News(string name, string version, string fields = "") => $$"""
        "News.{{name}}": {
          "class": "NewsAsset", "newestAppVersion": "{{version}}",
          "headerLocalizationID": "update_header", "bodyLocalizationID": "update_suggested", {{fields}}
        },
        """;

    extension(ContentConditions source)
    {
        public void Serve(byte[] manifest) => source.Files[Urls.UpdateManifestFileName] = manifest;

        public void Serve(params UpdateBundleInfo[] bundles) => source.Serve(Manifest(bundles: bundles));
    }
}
