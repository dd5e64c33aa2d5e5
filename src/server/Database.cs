/*
 * Opens server.db in the data folder, creates missing tables and runs SQL for the classes built on
 * it. Execute, Query, InTransaction and Dispose hold the same lock while they use the one
 * connection. That lock is re-entrant, so work inside a transaction can call Execute and Query on
 * its own thread.
 */
using Microsoft.Data.Sqlite;

namespace Plumeline.Server;

/// <summary>The SQLite file, on one connection used by one request at a time. SQL names its values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// IF NOT EXISTS lets this run at every start, but it also means that a column changed here
    /// stays as it was in existing files. The keys carry rules that the code leans on: one user per
    /// name_key, one save and one invitation per user, and one gift per invited user.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            name_key TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS access_tokens (
            hash TEXT PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES users);
        CREATE TABLE IF NOT EXISTS game_tokens (
            hash TEXT PRIMARY KEY,
            access_hash TEXT NOT NULL REFERENCES access_tokens ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS saves (
            user_id TEXT PRIMARY KEY REFERENCES users,
            guid TEXT NOT NULL,
            state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS invitations (
            code TEXT PRIMARY KEY,
            user_id TEXT NOT NULL UNIQUE REFERENCES users);
        CREATE TABLE IF NOT EXISTS gifts (
            uuid TEXT PRIMARY KEY,
            owner_id TEXT NOT NULL REFERENCES users,
            invited_id TEXT NOT NULL UNIQUE REFERENCES users,
            money INTEGER NOT NULL,
            applied INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS gifts_by_owner ON gifts (owner_id);
        """;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, "server.db");
        // SQLite enforces REFERENCES and ON DELETE CASCADE only with foreign keys on, and signing
        // out relies on the cascade. Without pooling, disposing of the connection really closes
        // the file.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false }.ToString());
        _connection.Open();
        // This has to follow Open, which creates the file. Windows has no such modes, and the call
        // throws there.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        // One transaction, so the tables are created all together or not at all.
        Execute($"BEGIN; {Schema} COMMIT;");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (_lock)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Returns the rows, with every column as text.</summary>
    public List<string[]> Query(string sql, params object[] values)
    {
        lock (_lock)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            // Rows are copied out before the lock is released, because an open reader would still
            // be using the connection.
            var rows = new List<string[]>();
            while (reader.Read())
            {
                // GetString turns a number into text, so 5000 arrives as "5000", but it throws on
                // NULL, so a query must not select one.
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
            }

            return rows;
        }
    }

    /// <summary>Keeps all of the work, or none of it when it throws.</summary>
    public void InTransaction(Action work)
    {
        lock (_lock)
        {
            // Disposing of an uncommitted transaction rolls it back, which is what undoes the work
            // when it throws. The work must stay on this thread, or its calls would wait for the
            // lock held here, and it must not call InTransaction again, as SQLite does not nest
            // transactions.
            using var transaction = _connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _connection.Dispose();
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
