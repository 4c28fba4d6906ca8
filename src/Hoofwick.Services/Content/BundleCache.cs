using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Hoofwick.Services.Content;

/// <summary>Keeps downloaded bundles in the data folder: of each name, the one address and version that came last.</summary>
public sealed partial class BundleCache(DataFolder data)
{
    public const string FolderName = "bundles";

    private const int AddressHashBytes = 6;

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,99}\z")]
    private static partial Regex PlainName { get; }

    /// <summary>True for a name that is safe both as a file name and as the end of an address.</summary>
    public static bool IsPlainName(string name) => PlainName.IsMatch(name);

    public bool Holds(Uri address, int version) => data.Exists(FileOf(address, version));

    public byte[] Read(Uri address, int version) => data.Read(FileOf(address, version));

    /// <summary>Older versions go only once the new one is safely written.</summary>
    public void Store(Uri address, int version, byte[] bundle)
    {
        data.Replace(FileOf(address, version), bundle);
        Delete(FilesOf(address).Except([FileOf(address, version)]));
    }

    public void RemoveAllVersions(Uri address) => Delete(FilesOf(address));

    public void SetAside(Uri address, int version) => data.SetAside(FileOf(address, version));

    private static string FolderOf(Uri address) => Path.Combine(FolderName, address.Segments[^1]);

    // Two servers may well give the same name and number to different bundles.
    private static string FileOf(Uri address, int version)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address.AbsoluteUri)), 0, AddressHashBytes);
        return Path.Combine(FolderOf(address), FormattableString.Invariant($"{hash}.{version}.bundle"));
    }

    private IEnumerable<string> FilesOf(Uri address) => data.PathOf(FolderOf(address)) is var folder && Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.bundle").Select(path => Path.GetRelativePath(data.Root, path))
        : [];

    private void Delete(IEnumerable<string> files)
    {
        foreach (var file in files)
            data.Delete(file);
    }
}
