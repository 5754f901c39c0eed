/*
 * Runs one Escape check over a table of named cases, from the base and the adventure to fights,
 * the casino and the opening. Each case launches its own game from a prepared save, brings one
 * screen to the front and hands back a check that tells whether the step back has happened. The
 * test lets the game settle, requires that check to be false, sends Escape, settles again and
 * requires it to be true. A case therefore needs a check that is false while its screen is open.
 * Checks run twice, so they must read live state and change nothing.
 */
using Driftport.Journeys.Casinos;
using Driftport.Journeys.Heroes;

namespace Driftport.Journeys.Popups;

/// <summary>
/// Escape steps back one level from every screen, as a tap would: on the close in front, or on the back beside it
/// where a panel has both, else on the back button, else on the screen's own "Tap to continue"; in a fight it pauses.
/// </summary>
public sealed class EscapeStepTests
{
    /// <summary>
    /// Only the cases that begin in the adventure pass this. Those that call Start with a save
    /// alone take the driver's default scene.
    /// </summary>
    private static readonly DriverOptions Adventure = new() { Scene = "SceneAdventure" };

    /// <summary>
    /// As a property it is asked again on each read, so a check run after Escape sees the hub of
    /// that moment and not one kept from the setup.
    /// </summary>
    private static UI_Panel_Main Hub => HeroScreens.Root;

    private static UI_Panel_ActivityMain Casino => CasinoScreens.Main;

    /// <summary>Each opens a screen and says, from what it sees there, what Escape must lead to.</summary>
    private static readonly Dictionary<string, Step> Steps = new()
    {
        ["the adventure, to the base"] = new(
            () => GameDriver.Start(Saves.MidGame(), Adventure),
            game => () => game.Scene == "Pass_4"),
        ["the arena, to the adventure"] = new(
            () => GameDriver.Start(Saves.MidGame().InArena(), Adventure),
            game =>
            {
                game.OpenArena();
                // Both halves are needed: the page must go, but the scene must stay. An Escape
                // that closed the page and also left the adventure would fail here.
                return () => !game.ArenaPage.IsOnScreen && game.Scene == "SceneAdventure";
            }),
        ["the daily boss, to the adventure"] = new(
            () => GameDriver.Start(Saves.MidGame().InArena(), Adventure),
            game =>
            {
                game.OpenBoss();
                return () => !game.BossPage.IsOnScreen && game.Scene == "SceneAdventure";
            }),
        ["the battle's preparation, out of the battle"] = new(
            () => GameDriver.Start(Saves.MidGame().AtBattle(8)),
            game =>
            {
                game.OpenBattle();
                // Any scene but the battle passes, so this case does not pin down where the player
                // lands.
                return () => game.Scene != "SceneBattle";
            }),
        ["the team, out of the battle"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                game.OpenBattle(to: BattlePlayLoadTo.edit);
                return () => game.Scene != "SceneBattle";
            }),
        ["the star map, to the base"] = new(
            () => GameDriver.Start(Saves.OnStage(2), new() { Scene = "SceneSpace" }),
            game => () => game.Scene == "Pass_2"),
        ["the Rift's map, out of the Rift"] = new(
            () => GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap),
            game => () => game.Scene == "SceneAdventure"),
        ["the Rift's store, to its map"] = new(
            () => GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap),
            game =>
            {
                // The map's screen is fetched once and kept, because the check must ask the same
                // screen whether its store panel has gone.
                var map = new RunPlayer(game).Screen;
                game.Tap(map.m_Btn_Store);
                // The scene is compared with the one the run was started in, so leaving the whole
                // run along with the store counts as a failure.
                return () => !map.m_Panel_RougeStore.IsOnScreen && game.Scene == RunPlayer.OnTheMap.Scene;
            }),
        ["the hero detail, to the list"] = new(
            () => HeroScreens.InDetail(Saves.MidGame(), HeroScreens.Juno),
            _ => () => (Hub.m_mainfunction.Page, Hub.m_Panel_HeroList.IsOnScreen) == ("no", true)),
        ["a candidate's detail, to the overseer choice"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                // The candidate's detail lies two steps deep: the choice has to be open before its
                // list has a first entry to tap.
                OpenOverseerChoice(game);
                game.Tap(Hub.m_Panel_HeroChoice.m_List_hero.ChildAt<UI_Panel_HeroChoiceInfo>(0).m_Btn_Hero);
                return () => Hub.m_mainfunction.Page == "ChoiceHero";
            }),
        ["the overseer choice, to its building"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                OpenOverseerChoice(game);
                return () => Hub.m_mainfunction.Page == "Building";
            }),
        ["the casino hero detail, to its list"] = new(
            () => CasinoScreens.Enter(Saves.Gambler().WithHero(CasinoScreens.Ace, 10)),
            game =>
            {
                game.Wait(1);
                game.Tap(Casino.m_Btn_Function_2);
                game.Tap(Casino.m_Panel_Hero.m_List_Hero.Children[0]);
                // Two pages are compared at once. "no" says the detail has closed and "hero" that
                // the list beneath is still chosen, so falling back past the list gives a
                // different pair and fails.
                return () => (Casino.m_mainfunction.Page, Casino.m_function.Page) == ("no", "hero");
            }),
        ["the casino overseer's detail, to its venue"] = new(
            () => CasinoScreens.Enter(Saves.Gambler().WithHero(CasinoScreens.Ace, 10)),
            game =>
            {
                game.Visit(CasinoScreens.CardHouse);
                game.Tap(Casino.m_Panel_ActivityBuild.m_Btn_ChangeHero);
                // The detail was reached from a venue this time, so the page beneath must still be
                // "build" and not the hero list.
                return () => (Casino.m_mainfunction.Page, Casino.m_function.Page) == ("no", "build");
            }),
        ["the casino, to the base"] = new(
            () => CasinoScreens.Enter(Saves.Gambler()),
            game =>
            {
                game.Wait(1);
                return () => game.Scene == "Pass_5";
            }),
        ["the rewards, once revealed, closed"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                // The showing is not awaited, so the setup goes on while the window stands open
                // and Escape is what has to close it.
                Game.Instance.ShowReward([new Draw { id = ItemIds.Gold, num = 5 }]).Forget();
                // One second lets the single entry finish its reveal. If it were still revealing,
                // Escape would show the rest and leave the window open, as the next case expects.
                game.Wait(1);
                return () => !Game.Instance.Reward.IsShowing;
            }),
        ["the rewards, while revealing, shown at once"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                // Revealed one by one, they take longer than the settling after each step.
                var items = Game.Tables.Item_Config.Take(12).Select(item => new Draw { id = item.ID, num = 1 });
                Game.Instance.ShowReward([.. items]).Forget();
                // The window must still be showing with everything revealed. A step that closed it
                // straight away would fail on IsShowing.
                return () => Game.Instance.Reward is { IsShowing: true, Content.ShowAll: true };
            }),
        ["a running fight, paused"] = new(
            () => GameDriver.Start(Saves.MidGame().AtBattle(8)),
            game =>
            {
                game.OpenBattle();
                game.StartFight();
                // Paused means both that the confirm window is up and that the clock stands at 0.
                // A window over a fight that still runs would give a scale other than 0.
                return () => (Game.Instance.DoubleConfirm.IsShowing, Clock.Scale) == (true, 0);
            }),
        ["a victory, to the adventure"] = new(
            () => GameDriver.Start(Saves.MidGame().AtBattle(8)),
            game => AfterFight(game, win: true)),
        ["a defeat, to the adventure"] = new(
            () => GameDriver.Start(Saves.MidGame().AtBattle(8)),
            game => AfterFight(game, win: false)),
        ["the arena's verdict, to the adventure"] = new(
            () => GameDriver.Start(Saves.MidGame().InArena(1040), Adventure),
            game =>
            {
                game.OpenArena();
                // The fight can start only after a rival is challenged from the arena page, and
                // the verdict exists only once that fight is decided, so these steps keep their
                // order.
                game.ChallengeRival(1);
                game.StartFight();
                game.DecideFight(win: true);
                return () => game.Scene == "SceneAdventure";
            }),
        ["the recruits, closed"] = new(
            () => GameDriver.Start(Saves.Late()),
            game =>
            {
                game.Await(Game.Instance.Pass!.DrawHero(ItemIds.DrawTicket, 1, Game.Tables.HeroStoreConfig[0].DrawID));
                game.Wait(4);
                return () => HeroScreens.Root.m_mainfunction.Page == "no";
            }),
        ["a new hero, greeted"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                // The greeting is created directly, without a draw, so no other reward window is
                // involved in this case.
                Game.Instance.CreateHeroGetWindow(HeroScreens.HeroOf(HeroScreens.Dug));
                game.Settle();
                // The empty list pattern matches only when no greeting is left.
                return () => HeroScreens.Greetings is [];
            }),
        ["an advance, back to the hero"] = new(
            () => HeroScreens.InDetail(
                Saves.MidGame().WithHero("1004", Saves.Tables.Advance_Config[0].level, stars: 7), "1004"),
            game =>
            {
                game.Tap(HeroScreens.Detail.m_Btn_Advance);
                // The check looks for "HeroInfo", which is also the page before the advance.
                // Waiting for "HeroUp" first keeps it from being true before Escape is sent.
                game.Until(() => HeroScreens.Root.m_mainfunction.Page == "HeroUp");
                game.Settle();
                return () => HeroScreens.Root.m_mainfunction.Page == "HeroInfo";
            }),
        ["the opening's first picture, to the second"] = new(
            () => GameDriver.Start(Saves.New()),
            game => () => game.Screen<UI_Panel_BeginScene>().m_Panel_GameStart.m_2.IsOnScreen),
        ["an opening video, to its end"] = new(
            () => GameDriver.Start(Saves.New(), new() { Settings = new() { Opening = OpeningForm.Video } }),
            game =>
            {
                var video = Game.Instance.Cut!.GameStartVideos[0];
                // A video that has not started is not playing either, so the setup waits until it
                // runs; only then does a stopped video say something about Escape.
                game.Until(() => video.IsPlaying);
                // Frames count from 0, so a video of 100 frames must rest on frame 99. Stopping it
                // midway would not be enough.
                return () => !video.IsPlaying && video.FrameIndex == video.FrameCount - 1;
            }),
        ["a line of dialogue, to the next"] = new(
            () => GameDriver.Start(Saves.AfterOpening()),
            game =>
            {
                game.Until(() => Game.Instance.Dialog.IsShowing);
                game.Wait(1);
                // The text is copied now, after the window is up and a second has passed, since
                // the check can only notice a change against a fixed value.
                var line = Game.Instance.DialoguePanel.m_T_Txt.Text;
                return () => Game.Instance.DialoguePanel.m_T_Txt.Text != line;
            }),
        ["the slot's rules, to the slot"] = new(
            () => CasinoScreens.Enter(Saves.Gambler()),
            game =>
            {
                game.Visit(CasinoScreens.Slot);
                var slot = CasinoScreens.Main.m_Panel_SlotMain;
                game.Tap(slot.m_Btn_Tips);
                // The rules must be closed and the slot still on screen, so an Escape that left
                // the slot as well would fail.
                return () => (slot.m_Rules.Page, slot.IsOnScreen) == ("no", true);
            }),
    };

    /// <summary>
    /// Only the keys go to the theory, and the test looks up its case by name. A new entry in the
    /// table thus becomes a new test, named in the results by its key.
    /// </summary>
    public static TheoryData<string> Names => [.. Steps.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EscapeStepsBackOneLevel(string name)
    {
        var step = Steps[name];
        using var game = step.Start();
        // Open leaves the screen in front and returns the check. Anything it remembers, such as a
        // line of text, is taken before Escape is sent.
        var isBack = step.Open(game);
        game.Settle();
        // Without this a setup that never reached its screen could pass, because the expected end
        // state might already hold.
        Assert.False(isBack(), "The screen was not open.");

        game.Send(new InputEvent(InputKind.Key, Key: Key.Escape));
        game.Settle();

        Assert.True(isBack(), "Escape did not step back.");
    }

    /// <summary>
    /// Goes through the building in slot 0, so the save in use must have one there: the
    /// null-forgiving mark checks nothing at run time. The game has to be in the hub, as the touch
    /// is made on its panel.
    /// </summary>
    private static void OpenOverseerChoice(GameDriver game)
    {
        Hub.TouchBuilding(Game.Instance.StageBuilding(0)!);
        game.Tap(Hub.m_Panel_Building.m_Btn_ChangeHero);
    }

    /// <summary>
    /// Plays a battle up to its verdict and returns the check. Victory and defeat share it because
    /// both must lead to the same scene; the fight must be open and started before it can be
    /// decided.
    /// </summary>
    private static Func<bool> AfterFight(GameDriver game, bool win)
    {
        game.OpenBattle();
        game.StartFight();
        game.DecideFight(win);
        return () => game.Scene == "SceneAdventure";
    }

    /// <summary>
    /// Start creates the game, which the test then owns and disposes. Open receives that same game
    /// and must leave it running.
    /// </summary>
    private sealed record Step(Func<GameDriver> Start, Func<GameDriver, Func<bool>> Open);
}
