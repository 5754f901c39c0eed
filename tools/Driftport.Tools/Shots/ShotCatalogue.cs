/*
 * Gathers the shots of all the sources into one sequence, in the order of the list. ShotsCommand
 * reads it to choose what to take, so a new group of shots can be asked for only once it has a
 * line here. Sources that do not depend on the language ignore the argument.
 */
namespace Driftport.Tools.Shots;

/// <summary>Every picture that the tool can take.</summary>
internal static class ShotCatalogue
{
    /// <summary>The sources of shots, one a line; each is given the language, such as "en_US".</summary>
    private static readonly Func<string, IEnumerable<IShot>>[] Sources =
    [
        _ => MotionShots.All(),
        _ => StageShots.All(),
        _ => CasinoShots.All(),
        _ => LoadingShots.All(),
        _ => ProfileShots.All(),
        _ => NameShots.All(),
        _ => RewardShots.All(),
        _ => ListShots.All(),
        _ => ToastShots.All(),
        _ => PlateShots.All(),
        _ => BuildingPanelShots.All(),
        _ => StoreShots.All(),
        _ => WorldMapShots.All(),
        _ => RoguelikeShots.All(),
        _ => BattleShots.All(),
        _ => AdventureShots.All(),
        _ => ArenaShots.All(),
        _ => BossShots.All(),
        _ => UnreachedShots.All(),
        _ => VisitorShots.All(),
        _ => MainScreenShots.All(),
        ComponentSheets.In,
        _ => HeroShots.All(),
        _ => DrawShots.All(),
        _ => OpeningShots.All(),
        PopupShots.In,
        _ => ControlShots.All(),
    ];

    /// <summary>
    /// Lazy: the sources run as the result is read, and again on each new reading, so a caller that
    /// needs it twice should keep a list.
    /// </summary>
    public static IEnumerable<IShot> In(string language) => Sources.SelectMany(source => source(language));
}
