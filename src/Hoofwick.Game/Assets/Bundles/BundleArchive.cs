using System.IO.Compression;
using System.Text;

namespace Hoofwick.Game.Assets;

/// <summary>A bundle as one file: a zip of its data files and their registry. It needs no engine, so any thread may use it.</summary>
public static class BundleArchive
{
    public const string RegistryName = "registry";

    /// <summary>A download is unpacked in memory, so a small one must not be able to swell without end.</summary>
    private const long MaxUnpackedBytes = 64 << 20;

    /// <summary>The same files always give the same bytes.</summary>
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Packs a folder that is laid out like one of the built-in content.</summary>
    public static byte[] PackFolder(string folder) => Pack(FilesOf(folder).Select(file => (file.Key, File.ReadAllText(file.Value))));

    /// <summary>Packs text files, with a registry of the assets in those that are named "*.assets.json".</summary>
    public static byte[] Pack(params IEnumerable<(string Path, string Text)> files)
    {
        var ordered = files.OrderBy(file => file.Path, StringComparer.Ordinal).ToList();
        var entries = ordered
            .Where(file => file.Path.EndsWith(AssetFile.Suffix, StringComparison.Ordinal))
            .SelectMany(file => new AssetFile(file.Path, file.Text).Entries);
        return Zip([(RegistryName, GameJson.Write(new AssetRegistry { entries = [.. entries] })), .. ordered]);
    }

    /// <summary>Packs text files as they are, without adding a registry.</summary>
    public static byte[] Zip(params IEnumerable<(string Path, string Text)> files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                var entry = zip.CreateEntry(path);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>The full path of each file below a folder, by its path inside the bundle.</summary>
    internal static Dictionary<string, string> FilesOf(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'));

    /// <exception cref="InvalidDataException">The bytes are no archive, or too large a one.</exception>
    internal static Dictionary<string, byte[]> Unpack(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        var (files, room) = (new Dictionary<string, byte[]>(), MaxUnpackedBytes);
        foreach (var entry in zip.Entries)
        {
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException("It is too large.");

            room -= entry.Length;
            using var stream = entry.Open();
            stream.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
        }

        return files;
    }
}
