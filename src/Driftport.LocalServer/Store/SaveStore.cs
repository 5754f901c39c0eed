using Microsoft.Data.Sqlite;

namespace Driftport.LocalServer;

/// <summary>The saves of one folder, which no other game can open meanwhile.</summary>
internal sealed class SaveStore : IDisposable
{
    private readonly FileStream _claim;
    private readonly SqliteConnection _database;

    private SaveStore(FileStream claim, SaveFolder folder)
    {
        _claim = claim;
        Notice = folder.Repair();
        _database = SaveDatabase.Open(folder.DatabasePath);
        try
        {
            // In this mode a commit is one flushed write, and is on the disk when it returns.
            _database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            folder.BackUp(_database);
        }
        catch
        {
            _database.Dispose();
            throw;
        }
    }

    public string? Notice { get; }

    /// <exception cref="ServerStartException">The folder is taken or cannot be used.</exception>
    public static SaveStore Open(string path)
    {
        FileStream? claim = null;
        try
        {
            var folder = new SaveFolder(path);
            claim = folder.Claim();
            return new SaveStore(claim, folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            claim?.Dispose();
            throw new ServerStartException($"The saves in {path} cannot be opened: {failure.Message}", failure);
        }
    }

    public List<string> Ids() => _database.Query("SELECT id FROM players ORDER BY rowid", row => row.GetString(0));

    public (PlayerData Player, Notes Notes) Load(string id) =>
        _database.Query("SELECT state, notes FROM players WHERE id = ?1", SaveDatabase.ReadPlayer, id) is [var found]
            ? found
            : throw new KeyNotFoundException("There is no such account.");

    /// <summary>Writes a player, whose <paramref name="state"/> the caller has as JSON already.</summary>
    public void Save(PlayerData player, byte[] state, Notes notes) => _database.Execute(
        """
        INSERT INTO players (id, service_id, state, notes) VALUES (?1, ?2, ?3, ?4)
        ON CONFLICT (id) DO UPDATE SET service_id = ?2, state = ?3, notes = ?4
        """,
        player._id, player.GoogleId ?? "", state, notes.ToJson());

    public bool IsLinked(string serviceId) =>
        _database.Query("SELECT 1 FROM players WHERE service_id = ?1", _ => true, serviceId).Count > 0;

    public void Dispose()
    {
        _database.Dispose();
        _claim.Dispose();
    }
}
