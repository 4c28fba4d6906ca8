using System.Globalization;
using Hoofwick.Services.Store;
using Microsoft.Data.Sqlite;

namespace Hoofwick.Services.Support;

/// <summary>
/// The support tickets in the local store. They stay on this computer: nothing sends them anywhere and nobody answers them.
/// A ticket's message and log are scrubbed of secrets before they are stored.
/// </summary>
public sealed class TicketDesk(LocalStore store)
{
    /// <summary>Stores a ticket, whose id the store gives, and hands it over as it was stored.</summary>
    /// <param name="known">Secrets of this run that must not be stored, such as the token that is held.</param>
    public void File(
        string playerId, string topic, string message, string log, Action<SupportTicket> onFiled, Action<Exception> onFailed,
        params IEnumerable<string?> known)
    {
        var filed = Time.Clock.GetLocalNow();
        var (safeMessage, safeLog) = (Secrets.Scrub(message, known), Secrets.Scrub(log, known));
        long id = 0;
        store.Write(
            db => id = db.Query(
                "INSERT INTO tickets (player_id, topic, message, log, filed) VALUES ($1, $2, $3, $4, $5) RETURNING id",
                row => row.GetInt64(0),
                playerId, topic, safeMessage, safeLog, filed.ToString("O", CultureInfo.InvariantCulture))[0],
            () => onFiled(new(id, playerId, topic, safeMessage, safeLog, filed)),
            onFailed);
    }

    /// <summary>A player's tickets, the newest first.</summary>
    public void ListFor(string playerId, Action<IReadOnlyList<SupportTicket>> onListed, Action<Exception> onFailed) => store.Read(
        db => db.Query(
            "SELECT id, player_id, topic, message, log, filed FROM tickets WHERE player_id = $1 ORDER BY id DESC",
            Read,
            playerId),
        rows => onListed(rows),
        onFailed);

    private static SupportTicket Read(SqliteDataReader row) => new(
        row.GetInt64(0),
        row.GetString(1),
        row.GetString(2),
        row.GetString(3),
        row.GetString(4),
        DateTimeOffset.Parse(row.GetString(5), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
}
