namespace Hoofwick.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder; null when another process has it. A folder that cannot be written raises a disk fault.</summary>
    public static DataFolderLock? TryTake(DataFolder data)
    {
        var path = data.PathOf(FileName);
        Directory.CreateDirectory(data.Root);
        if (!File.Exists(path))
            File.WriteAllBytes(path, []);

        try
        {
            return new(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
