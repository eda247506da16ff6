/*
 * Opens the database, creates missing tables and runs all later work through InTransaction. That
 * method holds a lock while the caller's function issues commands through the Transaction it is
 * given, then commits. Callers on several threads therefore take turns on the single connection.
 * Results must be plain values by the time the function returns, as the transaction ends right
 * after it.
 */
using Microsoft.Data.Sqlite;

namespace DoughRun.Backend;

/// <summary>
/// The backend's SQLite file. One connection, used by one request at a time; every change of a request is one
/// transaction, so it lands whole or not at all.
/// </summary>
public sealed class BackendStore : IDisposable
{
    /// <summary>
    /// This runs at every start, and IF NOT EXISTS leaves present tables as they are. A column
    /// added to one of these lines would therefore not reach an existing file; that needs a
    /// statement of its own.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, device_hash TEXT NOT NULL UNIQUE, display_name TEXT NOT NULL DEFAULT '', created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (token_hash TEXT PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players(id), created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (player_id TEXT NOT NULL REFERENCES players(id), key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS statistics (player_id TEXT NOT NULL REFERENCES players(id), name TEXT NOT NULL, value INTEGER NOT NULL, updated TEXT NOT NULL, PRIMARY KEY (player_id, name));
        CREATE TABLE IF NOT EXISTS inventory (id INTEGER PRIMARY KEY AUTOINCREMENT, player_id TEXT NOT NULL REFERENCES players(id), item_id TEXT NOT NULL, display_name TEXT NOT NULL, granted TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS coupons (code TEXT NOT NULL, catalogue TEXT NOT NULL, item_id TEXT NOT NULL, display_name TEXT NOT NULL, redeemed_by TEXT, redeemed_at TEXT, PRIMARY KEY (catalogue, code));
        CREATE TABLE IF NOT EXISTS push_tokens (player_id TEXT PRIMARY KEY REFERENCES players(id), token TEXT NOT NULL);
        """;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public BackendStore(string file)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(file));
        if (directory is not null) Directory.CreateDirectory(directory);
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = Schema;
        command.ExecuteNonQuery();
    }

    /// <summary>Runs one request's work in a transaction of its own; an exception rolls it all back.</summary>
    public T InTransaction<T>(Func<Transaction, T> work)
    {
        // The work must not call InTransaction again: the lock lets the same thread in, but SQLite
        // connections here have no nested transactions and BeginTransaction would throw.
        lock (gate)
        {
            // Leaving this scope before Commit disposes the transaction, which rolls it back. That
            // is how a BackendError thrown inside the work undoes earlier writes.
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        // Taking the lock lets a running transaction finish before the connection closes.
        lock (gate) connection.Dispose();
    }

    /// <summary>Commands inside one transaction; every value goes in as a parameter.</summary>
    public readonly struct Transaction(SqliteConnection connection, SqliteTransaction transaction)
    {
        /// <summary>
        /// Returns the number of rows changed, which the coupon rules use to tell success from a
        /// code that is taken or used.
        /// </summary>
        public int Execute(string sql, params (string Name, object? Value)[] parameters)
        {
            using var command = Command(sql, parameters);
            return command.ExecuteNonQuery();
        }

        /// <summary>
        /// Returns null when there is no row; integers come as long and texts as string, so callers
        /// must match those types.
        /// </summary>
        public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
        {
            using var command = Command(sql, parameters);
            return command.ExecuteScalar();
        }

        /// <summary>
        /// Reads every row into a list before the reader closes, so the caller can run further
        /// commands while going through the result. The read function must take its values out of
        /// the reader at once, since the reader moves on.
        /// </summary>
        public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] parameters)
        {
            using var command = Command(sql, parameters);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }

        private SqliteCommand Command(string sql, (string Name, object? Value)[] parameters)
        {
            var command = connection.CreateCommand();
            // Microsoft.Data.Sqlite refuses a command without the pending transaction, so each one
            // is tied to it here.
            command.Transaction = transaction;
            command.CommandText = sql;
            // A parameter needs DBNull to stand for SQL NULL; a plain null counts as a value that
            // was not set.
            foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
            return command;
        }
    }
}
