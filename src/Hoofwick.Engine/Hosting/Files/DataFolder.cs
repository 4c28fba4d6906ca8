namespace Hoofwick.Engine;

/// <summary>The folder that holds the player's files. Names are relative to it, and its methods may be used from any thread.</summary>
public sealed class DataFolder(string root)
{
    // How the system names a full disk: errno ENOSPC on Unix, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private const int NoSpaceLeft = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The running engine's folder. Take it on the main thread and hand it to background work.</summary>
    public static DataFolder Current => GameEngine.Current.Host.Data;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Called with the file's name before each step that touches the disk, so that a test can make that step fail.</summary>
    public Action<FileStep, string>? BeforeStep { get; set; }

    /// <summary>Stands in for the disk's own answer to <see cref="FreeBytes"/>.</summary>
    public long? FreeBytesOverride { get; set; }

    public long FreeBytes => FreeBytesOverride ?? new DriveInfo(Directory.CreateDirectory(Root).FullName).AvailableFreeSpace;

    /// <summary>The full path of a file, which must lie inside the folder.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(Begin(FileStep.Read, name));

    /// <summary>Writes, flushes and renames, so that whatever happens the file holds either its old or its new content.</summary>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        var draft = Begin(FileStep.Write, name) + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            Begin(FileStep.Flush, name);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, Begin(FileStep.Rename, name), overwrite: true);
    }

    /// <summary>
    /// Writes a file that is not there yet, creating its folder, and says false when the name is taken. What a failed write
    /// left behind is removed, so that no broken file remains.
    /// </summary>
    public bool TryCreate(string name, ReadOnlySpan<byte> content)
    {
        var path = Begin(FileStep.Write, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            return false;

        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }

        try
        {
            using (stream)
            {
                stream.Write(content);
                Begin(FileStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }

            return true;
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(Begin(FileStep.Delete, name));
    }

    /// <summary>Moves an unreadable file out of the way under a name not yet taken, and gives that name.</summary>
    public string SetAside(string name)
    {
        var aside = $"{name}.damaged";
        for (var number = 2; Exists(aside); number++)
            aside = $"{name}.damaged{number}";

        File.Move(Begin(FileStep.Rename, name), PathOf(aside));
        return aside;
    }

    /// <summary>True for the exceptions by which a missing, full, locked or read-only disk shows itself.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>True when a write failed for want of room on the disk, rather than for any other reason.</summary>
    public static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: var code } && (OperatingSystem.IsWindows() ? code is DiskFull or HandleDiskFull : code == NoSpaceLeft);

    private string Begin(FileStep step, string name)
    {
        BeforeStep?.Invoke(step, name);
        return PathOf(name);
    }
}
