using System.Security.Cryptography;
using System.Text;
using Hoofwick.Services.Store;
using Microsoft.Data.Sqlite;

namespace Hoofwick.Services.Accounts;

/// <summary>
/// The accounts in the store, which holds neither a password nor a token as it is. Every method blocks: use it in the
/// background.
/// </summary>
public sealed class AccountBook(LocalStore store)
{
    public const int StartingGlintCoins = 1500;

    private const int HashRounds = 600_000;
    private const int SecretBytes = 32;

    /// <summary>Opens an account; false when the address already has one.</summary>
    public bool Register(
        string email, string password, AccountStanding standing = AccountStanding.Good, int glintCoins = StartingGlintCoins)
    {
        var salt = RandomNumberGenerator.GetBytes(SecretBytes);
        var hash = Stretch(password, salt, HashRounds);
        return store.Transact(db => db.Query(
            """
            INSERT INTO accounts (email, salt, rounds, password_hash, standing, glint_coins) VALUES ($1, $2, $3, $4, $5, $6)
            ON CONFLICT (email) DO NOTHING RETURNING id
            """,
            row => row.GetInt32(0),
            Normalised(email), salt, HashRounds, hash, (int)standing, glintCoins)) is [_];
    }

    /// <summary>The account, if the password is its own.</summary>
    public Account? Authenticate(string email, string password)
    {
        var found = store.Transact(db => db.Query(
            "SELECT id, standing, glint_coins, salt, rounds, password_hash FROM accounts WHERE email = $1",
            row => (Account: ReadAccount(row), Salt: (byte[])row[3], Rounds: row.GetInt32(4), Hash: (byte[])row[5]),
            Normalised(email)));
        return found is [var match]
            && CryptographicOperations.FixedTimeEquals(Stretch(password, match.Salt, match.Rounds), match.Hash)
            ? match.Account
            : null;
    }

    /// <summary>A token that holds for one device, until that device is given the next.</summary>
    public string IssueToken(Account account, string deviceId) => store.Transact(db =>
    {
        var token = NewSecret();
        db.Execute("INSERT OR REPLACE INTO account_tokens VALUES ($1, $2, $3)", deviceId, Digest(token), account.Id);
        return token;
    });

    public Account? HolderOf(string token, string deviceId) => store.Transact(db => db.Query(
        """
        SELECT id, standing, glint_coins FROM accounts JOIN account_tokens ON account_id = id
        WHERE device_id = $1 AND token_hash = $2
        """,
        ReadAccount,
        deviceId, Digest(token))).SingleOrDefault();

    public string BeginTransaction(Account account) => store.Transact(db =>
    {
        var id = NewSecret();
        db.Execute("INSERT INTO account_transactions VALUES ($1, $2)", id, account.Id);
        return id;
    });

    /// <summary>Charges for a horse and records it, once for each transaction.</summary>
    public TransferOutcome Transfer(
        Account account, string transactionId, int modelId, string name, int cost) => store.Transact(db =>
    {
        if (!Yields(db, "SELECT 1 FROM account_transactions WHERE id = $1 AND account_id = $2", transactionId, account.Id))
            return TransferOutcome.UnknownTransaction;
        if (Yields(db, "SELECT 1 FROM horse_transfers WHERE transaction_id = $1", transactionId))
            return TransferOutcome.Done;
        if (!Yields(db, "UPDATE accounts SET glint_coins = glint_coins - $1 WHERE id = $2 AND glint_coins >= $1 RETURNING 1",
            cost, account.Id))
            return TransferOutcome.TooExpensive;

        db.Execute("INSERT INTO horse_transfers VALUES ($1, $2, $3, $4)", transactionId, modelId, name, cost);
        return TransferOutcome.Done;
    });

    private static bool Yields(SqliteConnection db, string statement, params object[] values) =>
        db.Query(statement, _ => true, values) is not [];

    private static Account ReadAccount(SqliteDataReader row) =>
        new(row.GetInt32(0), (AccountStanding)row.GetInt32(1), row.GetInt32(2));

    private static string Normalised(string email) => email.Trim().ToLowerInvariant();

    private static string NewSecret() => RandomNumberGenerator.GetHexString(2 * SecretBytes, lowercase: true);

    private static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private static byte[] Stretch(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, SecretBytes);
}
