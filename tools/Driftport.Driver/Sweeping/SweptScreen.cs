namespace Driftport.Driver;

/// <summary>A screen to sweep: a save, and the play that leads from its launch to the screen.</summary>
public sealed record SweptScreen(string Name, Func<SavedGame> Save, DriverOptions Options, Action<GameDriver> Play);
