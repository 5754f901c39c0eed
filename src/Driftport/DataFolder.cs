namespace Driftport;

/// <summary>The folder of everything that the game writes.</summary>
internal sealed class DataFolder
{
    /// <summary>Creates the folder if need be, and throws if it cannot be written to.</summary>
    public DataFolder(string path)
    {
        Root = Directory.CreateDirectory(path).FullName;
        File.Create(Path.Combine(Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Driftport");

    public string Root { get; }

    public string Settings => Path.Combine(Root, "settings.json");

    public string Preferences => Path.Combine(Root, "preferences.json");

    /// <summary>The log's path before the date is put in.</summary>
    public string Log => Path.Combine(Root, "logs", "driftport-.log");

    public string CrashLog => Path.Combine(Root, "crash.log");
}
