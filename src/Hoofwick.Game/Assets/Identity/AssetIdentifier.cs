using System.Security.Cryptography;
using System.Text;

namespace Hoofwick.Game.Assets;

/// <summary>The GUID by which saves and links know an asset.</summary>
public sealed record AssetIdentifier(string aid = "")
{
    private const int GuidBytes = 16;

    public bool IsSet => !string.IsNullOrEmpty(aid);

    public static AssetIdentifier New() => new(Guid.NewGuid().ToString());

    /// <summary>The id of the asset that content calls by this name. Saves hold such ids, so the rule can never change.</summary>
    public static AssetIdentifier FromName(string name) =>
        new(new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, GuidBytes), bigEndian: true).ToString());

    public override string ToString() => aid;
}
