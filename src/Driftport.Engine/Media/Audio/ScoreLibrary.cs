using Serilog;

namespace Driftport.Engine.Media;

/// <summary>Finds the scores in the content folder and renders them away from the frame thread.</summary>
internal sealed class ScoreLibrary
{
    private readonly Lazy<HashSet<string>> _soundKeys = new(() => [.. Keys(ScoreKind.Sound)]);
    private readonly Lazy<HashSet<string>> _musicKeys = new(() => [.. Keys(ScoreKind.Music)]);
    private readonly Dictionary<string, Task<AudioClip?>> _sounds = [];

    // Rendering takes one core at a time, so that it never crowds out the frames.
    private readonly TaskFactory _soundRenderer = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public static IEnumerable<string> Keys(ScoreKind kind) =>
        Directory.EnumerateFiles(FolderOf(kind), "*.score").Select(file => Path.GetFileNameWithoutExtension(file));

    public static Score Read(ScoreKind kind, string key)
    {
        var reader = new ScoreReader();
        reader.Read(ContentFolder.PathOf("audio/instruments.score"));
        return reader.Read(Path.Combine(FolderOf(kind), key + ".score"));
    }

    public bool Contains(ScoreKind kind, string key) =>
        (kind == ScoreKind.Sound ? _soundKeys : _musicKeys).Value.Contains(key);

    /// <summary>As <see cref="Contains"/>, and logs a miss: it is a fault, but no reason to stop the game.</summary>
    public bool Check(ScoreKind kind, string key)
    {
        if (Contains(kind, key))
            return true;

        Log.Error("There is no {Kind} score named {Key}", kind, key);
        return false;
    }

    public void PrepareSounds()
    {
        foreach (var key in _soundKeys.Value)
            _sounds[key] = _soundRenderer.StartNew(() => Render(ScoreKind.Sound, key));
    }

    public Task<AudioClip?> Sound(string key) => _sounds[key];

    /// <summary>Renders a piece afresh: at some 14 MB each they are not worth keeping.</summary>
    public Task<AudioClip?> Music(string key) => Task.Run(() => Render(ScoreKind.Music, key));

    private static string FolderOf(ScoreKind kind) =>
        ContentFolder.PathOf(kind == ScoreKind.Sound ? "audio/sounds" : "audio/music");

    private static AudioClip? Render(ScoreKind kind, string key)
    {
        try
        {
            return Synthesiser.Render(Read(kind, key), kind);
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            Log.Error(failure, "The score {Key} cannot be played", key);
            return null;
        }
    }
}
