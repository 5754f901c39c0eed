using Microsoft.Data.Sqlite;
using Serilog;

namespace Driftport.LocalServer;

/// <summary>
/// The files of a data folder. Each is written under a draft name and then moved into place, so that being killed
/// never leaves half of one.
/// </summary>
internal sealed class SaveFolder(string path)
{
    private const int BackupsKept = 3;
    private const string DatabaseName = "saves.db";

    private const string Taken = "Driftport is already running on these saves.";
    private const string Restored = "Your save was damaged, so its newest backup was restored.";
    private const string Lost = "Your save was damaged and had no good backup, so a new game begins.";

    private readonly string _backups = Directory.CreateDirectory(Path.Combine(path, "backups")).FullName;

    public string DatabasePath => Path.Combine(path, DatabaseName);

    /// <summary>Newest first.</summary>
    private IEnumerable<string> Backups =>
        Directory.GetFiles(_backups, "*.db").Where(file => NumberOf(file) > 0).OrderByDescending(NumberOf);

    /// <summary>Takes the folder until the stream is closed or the process ends.</summary>
    public FileStream Claim()
    {
        var file = Path.Combine(path, "saves.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(file))
        {
            throw new ServerStartException(Taken, failure);
        }
    }

    /// <summary>Ensures a sound database, and gives what the player must be told, if anything.</summary>
    public string? Repair()
    {
        var existed = File.Exists(DatabasePath);
        if (existed && SaveDatabase.IsSound(DatabasePath))
            return null;

        SetAside();
        var backup = Backups.FirstOrDefault(SaveDatabase.IsSound);
        Write(DatabasePath, backup is null ? SaveDatabase.Create : draft => File.Copy(backup, draft));
        var notice = backup is not null ? Restored : existed ? Lost : null;
        if (notice is not null)
            Log.Warning("{Notice:l}", notice);
        return notice;
    }

    public void BackUp(SqliteConnection database)
    {
        var number = Backups.Select(NumberOf).FirstOrDefault() + 1;
        Write(Path.Combine(_backups, $"{number:D6}.db"), draft => database.Execute("VACUUM INTO ?1", draft));
        foreach (var old in Backups.Skip(BackupsKept))
            File.Delete(old);
    }

    private static int NumberOf(string backup) =>
        int.TryParse(Path.GetFileNameWithoutExtension(backup), out var number) ? number : 0;

    private void Write(string target, Action<string> write)
    {
        var draft = Path.Combine(path, "draft.db");
        File.Delete(draft);
        write(draft);
        using (var file = new FileStream(draft, FileMode.Open))
            file.Flush(flushToDisk: true);
        File.Move(draft, target);
    }

    /// <summary>Moves the database away together with its journal, which must never meet another database.</summary>
    private void SetAside()
    {
        var place = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(path, $"damaged-{number}"))
            .First(candidate => !Path.Exists(candidate));
        foreach (var name in (string[])[DatabaseName, DatabaseName + "-wal", DatabaseName + "-shm"])
        {
            var file = Path.Combine(path, name);
            if (File.Exists(file))
                File.Move(file, Path.Combine(Directory.CreateDirectory(place).FullName, name));
        }
    }
}
