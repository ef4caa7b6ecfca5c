/*
 * Runs each statement on the one connection it is given. Queries go through Rows, which reads
 * every result into a list before it returns; writes go through Change, which reports whether any
 * row was affected, and the Try methods pass that on as their answer. Both get their statement
 * from Command. No method begins a transaction, so steps that must hold together need one around
 * them.
 */
using Dravn.Backend.Store;
using Microsoft.Data.Sqlite;

namespace Dravn.Backend.Storage;

/// <summary>The schema of the save, and every statement that reads or changes it.</summary>
internal sealed class SaveTables(SqliteConnection connection)
{
    public const string Schema = """
        CREATE TABLE users (name TEXT PRIMARY KEY) STRICT;
        CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL) STRICT;
        CREATE TABLE purchases (
            receipt TEXT PRIMARY KEY, player TEXT NOT NULL, product TEXT NOT NULL, confirmed INTEGER NOT NULL) STRICT;
        CREATE TABLE redeemed_receipts (receipt TEXT PRIMARY KEY) STRICT;
        """;

    public bool TryAddUser(string name) => Change("INSERT OR IGNORE INTO users VALUES ($1)", name);

    public bool HasUser(string name) => Exists("SELECT 1 FROM users WHERE name = $1", name);

    /// <summary>
    /// The id is the primary key, so there is at most one row; an unknown player gives null.
    /// </summary>
    public string? ReadPlayer(string id) =>
        Rows(row => row.GetString(0), "SELECT state FROM players WHERE id = $1", id).SingleOrDefault();

    public List<string> ReadPlayers() => Rows(row => row.GetString(0), "SELECT state FROM players");

    public void WritePlayer(string id, string state) =>
        Change("INSERT INTO players VALUES ($1, $2) ON CONFLICT DO UPDATE SET state = excluded.state", id, state);

    /// <summary>
    /// A plain INSERT, so a receipt that exists already throws instead of being ignored. The 0
    /// leaves the purchase pending.
    /// </summary>
    public void AddPurchase(string playerId, StorePurchase purchase) =>
        Change("INSERT INTO purchases VALUES ($1, $2, $3, 0)", purchase.Receipt, playerId, purchase.ProductId);

    /// <summary>
    /// The key is text, so the table keeps its implicit rowid, and ordering by it lists the oldest
    /// purchase first.
    /// </summary>
    public List<StorePurchase> PendingPurchases(string playerId) => Rows(
        row => new StorePurchase(row.GetString(0), row.GetString(1)),
        "SELECT product, receipt FROM purchases WHERE player = $1 AND NOT confirmed ORDER BY rowid",
        playerId);

    public bool HasPurchase(string playerId, StorePurchase purchase) => Exists(
        "SELECT 1 FROM purchases WHERE receipt = $1 AND player = $2 AND product = $3",
        purchase.Receipt, playerId, purchase.ProductId);

    /// <summary>
    /// SQLite counts the rows that match, not those whose value differs, so confirming twice is
    /// true both times. False means that this player has no such receipt.
    /// </summary>
    public bool TryConfirmPurchase(string playerId, string receipt) =>
        Change("UPDATE purchases SET confirmed = 1 WHERE receipt = $1 AND player = $2", receipt, playerId);

    /// <summary>True the first time only.</summary>
    public bool TryRedeem(string receipt) => Change("INSERT OR IGNORE INTO redeemed_receipts VALUES ($1)", receipt);

    private bool Exists(string sql, params string[] arguments) => Rows(_ => true, sql, arguments).Count > 0;

    private bool Change(string sql, params string[] arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery() > 0;
    }

    private List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params string[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private SqliteCommand Command(string sql, string[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Names count from one: the arguments "a" and "b" bind to $1 and $2, so their order must
        // follow the numbers in the SQL.
        command.Parameters.AddRange(arguments.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        return command;
    }
}
