using System.Text;

namespace Hoofwick.Game.Player;

/// <summary>Reads and writes the save file and its backup. A file that cannot be read is set aside, never overwritten.</summary>
public sealed class LocalSave : ISaveLoadable
{
    public const string FilePath = DataManager.SavefileName;
    public const string BackupPath = FilePath + "1";

    private readonly DataManager _dataManager;
    private readonly DataFolder _folder = DataFolder.Current;
    private readonly HashSet<string> _unreadable = [];
    private Routine? _backgroundWrite;
    private bool _saving;

    public LocalSave(DataManager dm)
    {
        _dataManager = dm;
        LoadData();
    }

    /// <summary>Raised when the disk has refused both files of a save.</summary>
    public event Action? OnDiskFailed;

    /// <summary>
    /// Raised when a save has replaced the main file, which the next start reads first, with the masked bytes that it now holds.
    /// </summary>
    public event Action<byte[]>? OnWritten;

    /// <summary>Makes the main file the store, or else the backup, or else starts an empty one.</summary>
    public OrderedDictionary<string, string> LoadData() =>
        _dataManager.DataDictionary = LoadData(FilePath) ?? LoadData(BackupPath) ?? [];

    /// <summary>The store in one file; null when it is missing or cannot be read.</summary>
    public OrderedDictionary<string, string>? LoadData(string path)
    {
        if (!_folder.Exists(path))
            return null;

        var store = ReadText(path) is { } text ? DataManager.BuildDictionary(text) : null;
        if (store is null)
        {
            _unreadable.Add(path);
            TrySetAside(path);
        }

        return store;
    }

    /// <summary>Writes the main file and then the backup. It is dropped while an earlier save is being written.</summary>
    public void SaveData(bool async)
    {
        // A write takes the bytes that are built when it starts, and both kinds of write start inside this call.
        var bytes = _dataManager.SavegameByteData;
        Save(FilePath, main =>
        {
            if (main && bytes is not null)
                OnWritten?.Invoke(bytes);
            Save(BackupPath, backup => Report(main || backup), async);
        }, async);
    }

    /// <summary>Writes one file. False when it was refused, and then the callback never runs.</summary>
    public bool Save(string path, Action<bool> onComplete, bool async)
    {
        if (_saving)
            return false;

        if (_unreadable.Contains(path) && !TrySetAside(path))
            onComplete(false);
        else if (async)
            _backgroundWrite = _dataManager.StartRoutine(CoSave(path, onComplete));
        else
            onComplete(StartSaveJob(path, async: false).Outcome());
        return true;
    }

    /// <summary>Waits for a write in the background and calls off the rest of its save, so that the next is not dropped.</summary>
    public void FinishWriting()
    {
        if (!_saving)
            return;

        _backgroundWrite?.Stop();
        Background.Finish();
        _saving = false;
    }

    public void DeleteSavedUserData()
    {
        FinishWriting();
        _folder.Delete(FilePath);
        _folder.Delete(BackupPath);
    }

    private IEnumerator<Wait> CoSave(string path, Action<bool> onComplete)
    {
        _saving = true;
        var job = StartSaveJob(path, async: true);
        yield return Wait.For(job.WaitFor());

        _saving = false;
        onComplete(job.Outcome());
    }

    private RawDiskSaveJob StartSaveJob(string path, bool async)
    {
        if (_dataManager.SavegameByteData is null)
            Log.Error("SavegameByteData null");
        var job = new RawDiskSaveJob(_dataManager.SavegameByteData, path);
        job.Start(newThread: async);
        return job;
    }

    private void Report(bool isWritten)
    {
        if (isWritten)
            return;

        Log.Error("[DataManager] Data save failed.");
        if (_dataManager.SavegameByteData is not null)
            OnDiskFailed?.Invoke();
    }

    private string? ReadText(string path)
    {
        try
        {
            var bytes = _folder.Read(path);
            DataManager.MaskData(bytes, DataManager.KEY);
            return Encoding.UTF8.GetString(bytes);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[DataManager] Failed to open save file located at {_folder.PathOf(path)}");
            return null;
        }
    }

    private bool TrySetAside(string path)
    {
        try
        {
            if (_folder.Exists(path))
                Log.Warning($"[DataManager] {path} could not be read and is set aside as {_folder.SetAside(path)}.");
            return _unreadable.Remove(path);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"[DataManager] {path} can neither be read nor set aside, and is left alone: {exception.Message}");
            return false;
        }
    }
}
