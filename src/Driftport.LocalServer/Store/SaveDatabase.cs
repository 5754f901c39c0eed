/*
 * Wraps SQLite for the save files. Execute and Query build their statements through Command, which
 * binds values by position. IsSound reads players with the same ReadPlayer that SaveStore loads
 * them with, so it also finds rows that SQLite can read but the game cannot.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Driftport.LocalServer;

/// <summary>One database file: making it, judging it and querying it.</summary>
internal static class SaveDatabase
{
    // SQLite's result codes for a missing table, a malformed file, and a file that is no database.
    private static readonly int[] DamageCodes = [1, 11, 26];

    public static SqliteConnection Open(string path)
    {
        // Without pooling, disposing of the connection really closes the file, which SaveFolder
        // needs before it moves or copies it.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }

    public static void Create(string path)
    {
        // Opening creates the file if it is absent. The statement fails if the table exists
        // already.
        using var database = Open(path);
        database.Execute(
            """
            CREATE TABLE players (
                id TEXT PRIMARY KEY, service_id TEXT NOT NULL, state BLOB NOT NULL, notes BLOB NOT NULL)
            """);
    }

    /// <summary>Whether the file is whole and its players can be read. A failure to reach it is no verdict.</summary>
    public static bool IsSound(string path)
    {
        try
        {
            using var database = Open(path);
            // A healthy file gives exactly one row, "ok", while a damaged one lists its problems.
            // A database without players passes.
            return database.Query("PRAGMA integrity_check", row => row.GetString(0)) is ["ok"]
                && database.Query("SELECT state, notes FROM players", ReadPlayer)
                    .All(save => save.Player is { _id: not null, system: not null });
        }
        catch (Exception failure) when (failure is JsonException
            || (failure is SqliteException error && DamageCodes.Contains(error.SqliteErrorCode)))
        {
            // Other errors, such as a locked file, go up to the caller, so that Repair does not
            // set a good database aside.
            return false;
        }
    }

    /// <summary>
    /// Columns are read by position, so a query must select state first and notes second.
    /// </summary>
    public static (PlayerData Player, Notes Notes) ReadPlayer(SqliteDataReader row) =>
        (Wire.Deserialize<PlayerData>(row.GetFieldValue<byte[]>(0))!, Notes.Parse(row.GetFieldValue<byte[]>(1)));

    public static void Execute(this SqliteConnection database, string sql, params object[] values)
    {
        using var command = Command(database, sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// All rows are read before the reader closes, so read must take its values from the row at
    /// once and not keep the reader.
    /// </summary>
    public static List<T> Query<T>(
        this SqliteConnection database, string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(database, sql, values);
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }

    private static SqliteCommand Command(SqliteConnection database, string sql, object[] values)
    {
        var command = new SqliteCommand(sql, database);
        // SQLite counts from 1, so values[0] is ?1. A statement may use the same number more than
        // once.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
