namespace Driftport.Tools.Shots;

/// <summary>Every picture that the tool can take.</summary>
internal static class ShotCatalogue
{
    /// <summary>The sources of shots, one a line; each is given the language, such as "en_US".</summary>
    private static readonly Func<string, IEnumerable<Shot>>[] Sources =
    [
        MotionShots.In,
        _ => SceneShots.All(),
        LoadingShots.In,
        ComponentSheets.In,
    ];

    public static IEnumerable<Shot> In(string language) => Sources.SelectMany(source => source(language));
}
