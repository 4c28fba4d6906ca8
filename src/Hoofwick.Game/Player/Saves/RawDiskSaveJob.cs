namespace Hoofwick.Game.Player;

/// <summary>Replaces one file of the data folder. Whatever happens, the file holds its old bytes or the new ones.</summary>
public sealed class RawDiskSaveJob(byte[]? rawData, string path) : ThreadedJob
{
    private readonly DataFolder _folder = DataFolder.Current;
    private Exception? _fault;

    public bool Success { get; private set; }

    /// <summary>For the main thread, once the job is done: logs what went wrong, and gives <see cref="Success"/>.</summary>
    public bool Outcome()
    {
        if (_fault is not null)
            Log.Info($"[RawDiskSaveJob] {path}: {_fault}");
        return Success;
    }

    protected override void ThreadFunction()
    {
        if (rawData is null)
            return;

        try
        {
            _folder.Replace(path, rawData);
            Success = true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            _fault = exception;
        }
    }
}
