/*
 * Takes the pictures of the roguelike mode, from its levels and doors to its event nodes, fights
 * and pages. Each shot pairs a save, which puts the run in the wanted state, with an optional play
 * step that drives the screen through a RunPlayer. Shot joins the two and chooses the scene, and
 * Page is its short form for tapping one button. AtExit, Recruited and Seasoned build the saves
 * that several shots share.
 */
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The roguelike's levels, and every panel over them.</summary>
internal static class RoguelikeShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Shot("start", Saves.MidGame);
        yield return Shot("greeting", Saves.AfterOpening);
        // Copies the map's options and changes only the height, so the scene and the rest stay as
        // they are for the other map shots.
        yield return Shot("tall", Saves.MidGame) with { Options = RunPlayer.OnTheMap with { Height = 1600 } };
        // The scene is named by hand to go with the run's level: Frost for 2, Spore for 3 and
        // Ember for 4. A change to one needs the same change to the other.
        yield return Shot("frost", () => Saves.MidGame().InRun(2, 9), scene: "RougeBattleFrost");
        yield return Shot("spore", () => Saves.MidGame().InRun(3, 13), scene: "RougeBattleSpore");
        yield return Shot("ember", () => Saves.MidGame().InRun(4, 19), scene: "RougeBattleEmber");
        yield return Shot("hoard", () => AtExit(1, RougeGameState.WaiReward));
        yield return Shot("door", () => AtExit(1, RougeGameState.WaitChoicePass));
        yield return Shot("doors", () => AtExit(2, RougeGameState.WaitChoicePass), scene: "RougeBattleFrost");
        // The two shots share a save with a choice of doors and differ only in the index knocked
        // on, 0 or 1.
        yield return Shot("door-easy", () => AtExit(2, RougeGameState.WaitChoicePass), (_, run) => run.Knock(0));
        yield return Shot("door-hard", () => AtExit(2, RougeGameState.WaitChoicePass), (_, run) => run.Knock(1));
        yield return Shot("end", () => AtExit(3, RougeGameState.GameOver), scene: "RougeBattleSpore");

        // One picture for each value of the enum, with the value's own spelling in the name, as in
        // roguelike-node-hero. The save puts the run before a node of that type, which Open then
        // opens.
        foreach (var type in Enum.GetValues<RougeEventType>())
            yield return Shot($"node-{type}", () => Saves.MidGame().Before(type), (_, run) => run.Open(type));

        yield return Shot("node-hero-picked", () => Recruited(5), (game, run) =>
        {
            run.Open(RougeEventType.hero);
            game.Tap(run.Screen.m_Panel_RougeHero.m_n20.Children[1]);
        });
        yield return Shot("node-hero-none", () => Recruited(8), (_, run) => run.Open(RougeEventType.hero));
        yield return Shot("preparation", () => Seasoned().Before(RougeEventType.boss), (_, run) =>
        {
            // The node must be open before the battle can be entered. This shot stops at that
            // point, while the fight shot below goes on to start the battle.
            run.Open(RougeEventType.boss);
            run.EnterBattle();
        });
        yield return Shot("fight", () => Seasoned().Before(RougeEventType.battle), (game, run) =>
        {
            run.Open(RougeEventType.battle);
            run.EnterBattle();
            game.StartFight();
        });
        // No play step is needed, since the pending choice is already in the save.
        yield return Shot("buff-choice", () => Seasoned()
            .With(player => player.rouges.NeedChoiceBuffs = ["rift_shield_1", "rift_burn_3", "rift_attack_2"]));

        yield return Page("crew", Seasoned, screen => screen.m_List_FunctionBtn.Children[0]);
        yield return Page("buffs", Seasoned, screen => screen.m_List_FunctionBtn.Children[1]);
        yield return Page("buffs-none", Saves.MidGame, screen => screen.m_List_FunctionBtn.Children[1]);
        yield return Page("buffs-on-cards", RisingStars, screen => screen.m_List_FunctionBtn.Children[1]);
        yield return Page("buffs-mixed", Mixed, screen => screen.m_List_FunctionBtn.Children[1]);
        yield return Page("store", Saves.MidGame, screen => screen.m_Btn_Store);
        yield return Page("rules", Saves.MidGame, screen => screen.m_Btn_Tips);
    }

    /// <summary>
    /// Puts the run at the boss's place on the map, and the state alone decides what is met there.
    /// </summary>
    private static SavedGame AtExit(int level, RougeGameState state) =>
        Saves.MidGame().InRun(level, MapLattice.Boss, state);

    /// <summary>A run whose only buff raises the crew's stars, which the buff page leaves to the crew's cards.</summary>
    private static SavedGame RisingStars() =>
        Saves.MidGame().InRun(1, 6).With(player => player.rouges.Buffs = ["rift_star_1"]);

    /// <summary>Buffs of both kinds, of which the page shows some and tells where the others are.</summary>
    private static SavedGame Mixed() =>
        Seasoned().With(player => player.rouges.Buffs = [.. player.rouges.Buffs, "rift_star_1"]);

    private static SavedGame Recruited(int count) => Saves.MidGame().Before(RougeEventType.hero).WithRecruits(count);

    private static SavedGame Seasoned() => Saves.MidGame().InRun(1, 6).With(player =>
    {
        // Replaces the save's buffs with a set of five, to which the mixed shot adds one more.
        player.rouges.Buffs = ["rift_attack_1", "rift_burn_2", "rift_stun_3", "rift_skill_1", "rift_regen_2"];
        // Spreads the crew's health over four steps that repeat: heroes 0 to 3 get 0, 1/3, 2/3 and
        // 1, and hero 4 gets 0 again. Dividing by 3.0 matters, as whole-number division would
        // leave only 0 and 1.
        foreach (var (index, hero) in player.rougeHeroes.Index())
            hero.HpRate = index % 4 / 3.0;
    });

    /// <summary>
    /// The button is a function of the run's screen because that screen does not exist until the
    /// shot is played.
    /// </summary>
    private static GameShot Page(string name, Func<SavedGame> save, Func<UI_Panel_Rouge, Engine.UI.Widget> button) =>
        Shot(name, save, (game, run) => game.Tap(button(run.Screen)));

    private static GameShot Shot(
        string name, Func<SavedGame> save, Action<GameDriver, RunPlayer>? play = null, string? scene = null)
    {
        // Without a scene the shot starts with the shared map options; with one it gets fresh
        // options that hold only the scene.
        var options = scene is null ? RunPlayer.OnTheMap : new DriverOptions { Scene = scene };
        return new GameShot($"roguelike-{name}", save, Play) { Options = options };

        void Play(GameDriver game)
        {
            // The first wait gives the screen time to come up before the play step touches it, and
            // the last lets the result show. Shots without a play step simply wait for both, 2
            // seconds in all.
            game.Wait(1.2f);
            play?.Invoke(game, new RunPlayer(game));
            game.Wait(0.8f);
        }
    }
}
