/*
 * Answers backend calls inside the process: player data through LocalStore, title data and
 * catalogs from content files, the time from the device's clock plus a staged skew. Serve applies
 * the staged conditions and the login check, then runs the call's own answer with a handler that
 * turns an exception into a BackendError. Login has to come first, since it sets the player id
 * that Serve looks for and the user data calls read.
 */
using Hoofwick.Services.Store;

namespace Hoofwick.Services.Backend;

/// <summary>The backend inside the process: player data from the <see cref="LocalStore"/>, and the rest from files. One serves one run.</summary>
public sealed class LocalBackend(BackendContent content, BackendConditions? conditions = null) : IBackendClient
{
    private const string EntityType = "player";
    private const int PlayerIdLength = 16;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(24);

    private readonly BackendConditions _conditions = conditions ?? new();
    /// <summary>
    /// Null until Admit has run, and nothing sets it back. Serve refuses calls other than login
    /// while it is null, so the store queries can count on a value.
    /// </summary>
    private string? _playerId;

    private static DateTime DeviceTime => Time.Clock.GetUtcNow().UtcDateTime;

    public void LoginWithCustomId(string customId, Action<LoginResult> onResult, Action<BackendError> onError) =>
        Serve(BackendOperation.Login, onError, fail => LocalStore.Current.Read(
            store => store.Query("SELECT id, custom_id FROM players LIMIT 1", row => (Id: row.GetString(0), CustomId: row.GetString(1))),
            players =>
            {
                // A data folder has one player. A new device id takes that player over, so a lost id file orphans no save.
                var playerId = players.Count > 0 ? players[0].Id : NewPlayerId();
                // A match needs no write. Otherwise Admit waits for Register to succeed, so a
                // failed write ends in onError without a login. With player A1 stored for "phone",
                // a login as "tablet" registers "tablet" under A1 and still finds the data saved
                // under A1.
                if (players.Count > 0 && players[0].CustomId == customId)
                    Admit(playerId, onResult);
                else
                    Register(playerId, customId, () => Admit(playerId, onResult), fail);
            },
            fail));

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> onResult, Action<BackendError> onError) =>
        Serve(BackendOperation.GetTitleData, onError, fail => ReplyFromContent(content.ReadTitleData, onResult, fail));

    public void GetCatalogItems(string catalog, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError) =>
        Serve(BackendOperation.GetCatalogItems, onError, fail => ReplyFromContent(() => content.ReadCatalog(catalog), onResult, fail));

    public void GetTime(Action<DateTime> onResult, Action<BackendError> onError) =>
        Serve(BackendOperation.GetTime, onError, _ => Background.Reply(() => onResult(DeviceTime + _conditions.ClockSkew)));

    public void GetUserData(Action<IReadOnlyDictionary<string, string>> onResult, Action<BackendError> onError) =>
        Serve(BackendOperation.GetUserData, onError, fail => LocalStore.Current.Read(
            store => store
                .Query("SELECT key, value FROM player_data WHERE player_id = $1", row => (row.GetString(0), row.GetString(1)), _playerId!)
                .ToDictionary(),
            onResult,
            fail));

    public void UpdateUserData(IReadOnlyDictionary<string, string> changes, Action onResult, Action<BackendError> onError)
    {
        // The caller may go on changing its map while the write waits.
        var sent = changes.ToList();
        // Ten keys pass; eleven are refused as a whole, with nothing written. The check comes
        // before Serve, so a refused update neither raises OnCalled nor waits out a staged hang.
        if (sent.Count > IBackendClient.MaxKeysPerUpdate)
        {
            Refuse(BackendOperation.UpdateUserData, $"At most {IBackendClient.MaxKeysPerUpdate} keys fit in one call.", onError);
            return;
        }

        Serve(BackendOperation.UpdateUserData, onError, fail => LocalStore.Current.Write(
            store => sent.ForEach(change =>
                store.Execute("INSERT OR REPLACE INTO player_data VALUES ($1, $2, $3)", _playerId!, change.Key, change.Value)),
            onResult,
            fail));
    }

    private static string NewPlayerId() => GameEngine.Current.Host.Random.GetHexString(PlayerIdLength);

    /// <summary>
    /// Sorts the exceptions that reach an answer's failure handler. Calls turned down through
    /// Refuse do not come here and keep the default fault, Connection.
    /// </summary>
    private static BackendFault FaultOf(BackendOperation operation) =>
        operation is BackendOperation.GetTitleData or BackendOperation.GetCatalogItems ? BackendFault.Content : BackendFault.Storage;

    private static void Register(string playerId, string customId, Action onDone, Action<Exception> fail) =>
        LocalStore.Current.Write(store => store.Execute("INSERT OR REPLACE INTO players VALUES ($1, $2)", playerId, customId), onDone, fail);

    private static void Refuse(BackendOperation operation, string reason, Action<BackendError> onError) =>
        Background.Reply(() => onError(new(operation, reason)));

    private static void ReplyFromContent<T>(Func<T> read, Action<T> onResult, Action<Exception> fail)
    {
        try
        {
            // Read here and not inside the reply, so that the catch below sees a missing or
            // damaged file. An exception from the caller's onResult is not taken for a content
            // fault.
            var result = read();
            Background.Reply(() => onResult(result));
        }
        catch (Exception exception) when (BackendContent.IsFault(exception))
        {
            Background.Reply(() => fail(exception));
        }
    }

    private void Admit(string playerId, Action<LoginResult> onResult)
    {
        // Set before onResult, because that callback may make its next call at once, and Serve
        // would refuse it while the id is null.
        _playerId = playerId;

        // The expiry is by the device's clock, or a skewed server would have the game log in again and again.
        onResult(new(playerId, playerId, EntityType, DeviceTime + TokenLifetime));
    }

    /// <summary>Starts a call under the staged conditions. Unless it hangs, it gets under way at once, so that writes keep their frame.</summary>
    private void Serve(BackendOperation operation, Action<BackendError> onError, Action<Action<Exception>> answer)
    {
        _conditions.OnCalled?.Invoke(operation);
        Routine.Start(CoServe());

        IEnumerator<Wait> CoServe()
        {
            yield return Wait.Until(() => !_conditions.Hanging.Contains(operation));

            // Checked after the wait, so a call staged both to hang and to fail stays silent until
            // released and then fails. A login that finished during the wait counts too.
            if (_conditions.Failing.Contains(operation))
                Refuse(operation, "The service is unavailable.", onError);
            else if (operation != BackendOperation.Login && _playerId is null)
                Refuse(operation, "Nobody is logged in.", onError);
            else
                answer(exception => onError(new(operation, exception.Message, FaultOf(operation))));
        }
    }
}
