using Microsoft.Data.Sqlite;

namespace Hoofwick.Services.Store;

/// <summary>
/// The one SQLite file behind all local services. Reads run on the main thread. Writes are gathered until the end of the
/// frame and then commit together in the background, so that a price and its goods are never parted.
/// </summary>
public sealed class LocalStore : IDisposable
{
    public const string FileName = "hoofwick.db";

    private const int UnsupportedFormat = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, custom_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS player_data (
            player_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, email TEXT NOT NULL UNIQUE, salt BLOB NOT NULL, rounds INTEGER NOT NULL,
            password_hash BLOB NOT NULL, standing INTEGER NOT NULL, glint_coins INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS account_tokens (
            device_id TEXT PRIMARY KEY, token_hash BLOB NOT NULL, account_id INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS account_transactions (id TEXT PRIMARY KEY, account_id INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS horse_transfers (
            transaction_id TEXT PRIMARY KEY, model_id INTEGER NOT NULL, name TEXT NOT NULL, cost INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS tickets (
            id INTEGER PRIMARY KEY, player_id TEXT NOT NULL, topic TEXT NOT NULL, message TEXT NOT NULL, log TEXT NOT NULL,
            filed TEXT NOT NULL);
        """;

    private readonly DataFolder _folder = DataFolder.Current;
    private readonly Lock _gate = new();
    private List<PendingWrite> _gathered = [];
    private SqliteConnection? _connection;
    private int _uncommittedWrites;
    private bool _quitting;

    public LocalStore() => App.OnQuitting += HandleOnQuitting;

    /// <summary>The running engine's store.</summary>
    public static LocalStore Current => PerRun<LocalStore>.Value;

    /// <summary>True for the exceptions by which the store, or the disk beneath it, says that it cannot serve.</summary>
    public static bool IsFault(Exception exception) => exception is SqliteException || DataFolder.IsDiskFault(exception);

    /// <summary>Runs a query and hands over its result with the next replies, once every earlier write has been committed.</summary>
    public void Read<T>(Func<SqliteConnection, T> query, Action<T> onResult, Action<Exception> onFailed)
    {
        if (_uncommittedWrites > 0)
        {
            Write(_ => { }, () => Read(query, onResult, onFailed), onFailed);
            return;
        }

        Background.Reply(() =>
        {
            T result;
            try
            {
                _folder.BeforeStep?.Invoke(FileStep.Read, FileName);
                lock (_gate)
                    result = OnSoundStore(query);
            }
            catch (Exception exception) when (IsFault(exception))
            {
                onFailed(exception);
                return;
            }

            onResult(result);
        });
    }

    /// <summary>Adds a change to this frame's transaction. It runs on another thread, and fails if any other change of the frame does.</summary>
    public void Write(Action<SqliteConnection> change, Action onCommitted, Action<Exception> onFailed)
    {
        _uncommittedWrites++;
        _gathered.Add(new(change, onCommitted, onFailed));
        if (_quitting)
            Background.Reply(CommitGathered);
        else if (_gathered.Count == 1)
            Routine.Start(CoCommitAtEndOfFrame());
    }

    /// <summary>Does work in a transaction of its own and waits for it, for a service that is already off the main thread.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (_gate)
        {
            return OnSoundStore(connection =>
            {
                using var transaction = connection.BeginTransaction();
                var result = work(connection);
                _folder.BeforeStep?.Invoke(FileStep.Flush, FileName);
                transaction.Commit();
                return result;
            });
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _connection?.Dispose();
    }

    private static bool IsSound(SqliteConnection connection)
    {
        try
        {
            return connection.Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"];
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == UnsupportedFormat)
        {
            return false;
        }
    }

    private IEnumerator<Wait> CoCommitAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CommitGathered();
    }

    // No further frame will end, so from here on writes commit as soon as the code that made them has returned.
    private void HandleOnQuitting()
    {
        _quitting = true;
        Background.Reply(CommitGathered);
    }

    private void CommitGathered()
    {
        if (_gathered.Count == 0)
            return;

        (var writes, _gathered) = (_gathered, []);
        Background.Run(
            BackgroundLane.Ordered,
            () => Commit(writes),
            () => Settle(writes, write => write.OnCommitted()),
            exception => Settle(writes, write => write.OnFailed(exception)));
    }

    private void Commit(List<PendingWrite> writes) => Transact(connection =>
    {
        foreach (var write in writes)
        {
            _folder.BeforeStep?.Invoke(FileStep.Write, FileName);
            write.Change(connection);
        }

        return writes.Count;
    });

    private void Settle(List<PendingWrite> writes, Action<PendingWrite> tell)
    {
        _uncommittedWrites -= writes.Count;
        foreach (var write in writes)
            Log.Guard(() => tell(write));
    }

    /// <summary>
    /// Runs work on the store. The check at opening reads how the pages hang together, not whether every index agrees with its
    /// table, so damage may first show in a query: the file is then set aside like one found damaged at opening, the work
    /// fails this once, and the next starts afresh.
    /// </summary>
    private T OnSoundStore<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            return work(OpenOrStartAfresh());
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            _connection?.Dispose();
            _connection = null;
            Log.Warning($"[LocalStore] {FileName} is damaged and was set aside as {_folder.SetAside(FileName)}: {exception.Message}");
            throw;
        }
    }

    private SqliteConnection OpenOrStartAfresh()
    {
        try
        {
            return _connection ??= Open();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Log.Warning($"[LocalStore] {FileName} is damaged and was set aside as {_folder.SetAside(FileName)}: {exception.Message}");
            return _connection = Open();
        }
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(_folder.Root);

        // A pooled connection would keep the file open after the run, and could not be set aside.
        var settings = new SqliteConnectionStringBuilder { DataSource = _folder.PathOf(FileName), Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            if (!IsSound(connection))
                throw new SqliteException("The integrity check failed.", Corrupt);

            connection.Execute($"BEGIN; {Schema} COMMIT;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private sealed record PendingWrite(Action<SqliteConnection> Change, Action OnCommitted, Action<Exception> OnFailed);
}
