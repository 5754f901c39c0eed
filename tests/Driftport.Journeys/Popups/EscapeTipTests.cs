/*
 * Checks over a table of named cases that Escape closes an open tip while the panel that holds it
 * stays. Each case starts a game, opens a tip by tapping, and supplies two checks: one for the tip
 * and one for its holder. The test confirms that the tip is open, sends Escape, lets the game
 * settle and reads both checks together. They are delegates, so they see the state after Escape
 * and not that of the setup.
 */
using Driftport.Journeys.Casinos;
using Driftport.Journeys.Heroes;
using Driftport.Journeys.Stores;

namespace Driftport.Journeys.Popups;

/// <summary>Escape does first what a tap beside an open tip does: it closes the tip, and nothing else.</summary>
public sealed class EscapeTipTests
{
    /// <summary>
    /// Each entry gives, in order, how to start, how to open the tip, whether it is open and
    /// whether its holder is. The key doubles as the test's name.
    /// </summary>
    private static readonly Dictionary<string, Tip> Tips = new()
    {
        ["an item of the reward track"] = new(
            () => GameDriver.Start(Saves.OnStage(3)),
            game =>
            {
                game.Tap(Root.m_List_SocialFunction.Children[2]);
                // The tap lands on the first reward inside the first row of the track, so both
                // lists must have an entry by then.
                game.Tap(Root.m_Panel_BattlePass.m_List_PassReward.ChildAt<UI_Panel_BattePassList>(0).m_n3.m_n17
                    .Children[0]);
            },
            ItemTipIsOpen,
            () => Root.m_mainfunction.Page == "BattlePass"),
        ["an item of the seven days"] = new(
            () => GameDriver.Start(Saves.OnStage(2)),
            game =>
            {
                game.Tap(Root.m_Btn_7Day);
                game.Tap(Root.m_Panel_7Day.m_Btn_Day_2.m_Icon_Item);
            },
            ItemTipIsOpen,
            () => Root.m_mainfunction.Page == "7Day"),
        ["goods of the store"] = new(
            () => GameDriver.Start(Saves.MidGame()),
            game =>
            {
                game.OpenStore("Random");
                game.Tap(StoreScreens.Market.m_List_Item.ChildAt<UI_Btn_RandomItem>(0).m_n24);
            },
            ItemTipIsOpen,
            () => Root.m_function.Page == "store"),
        ["a hero's skill"] = new(
            () => HeroScreens.InDetail(Saves.MidGame(), HeroScreens.Juno),
            game => game.Tap(HeroScreens.Detail.m_Panel_HeroSkill.m_List_Skill.Children[0]),
            () => HeroScreens.Detail.m_TipsSkill.Page == "yes",
            () => Root.m_mainfunction.Page == "HeroInfo"),
        ["a piece of the ship"] = new(
            () => GameDriver.Start(Saves.MidGame().With(player => player.equips = [new() { ID = "weapon_2", Lv = 1 }])),
            game =>
            {
                game.Tap(Root.m_Btn_Function_1);
                game.Tap(Root.m_Panel_StarShip.m_Panel_Equip.m_List_Equip.Children[0]);
            },
            () => Root.m_Panel_StarShip.m_Tips.Page == "equip",
            () => Root.m_Panel_StarShip.IsOnScreen),
        ["the boss's skill"] = new(
            () => GameDriver.Start(Saves.MidGame().InArena(), new() { Scene = "SceneAdventure" }),
            game => game.Tap(game.OpenBoss().m_List_BossSkill.Children[0]),
            () => Game.Instance.Adv!.UI.m_Panel_Boss.m_reward.Page == "skilltips",
            () => Game.Instance.Adv!.UI.m_function.Page == "Boss"),
        ["a reward of a roguelike chest"] = new(
            () => GameDriver.Start(Saves.MidGame().Before(RougeEventType.chest), RunPlayer.OnTheMap),
            game =>
            {
                var run = new RunPlayer(game);
                // The save places the player just before a chest, which is what lets this event be
                // opened from the map.
                run.Open(RougeEventType.chest);
                game.Tap(run.Screen.m_Panel_RougeChest.m_List_Reward.Children[0]);
            },
            ItemTipIsOpen,
            () => Rouge.Instance.UI.m_Event.Page == "chest"),
        ["a casino hero's skill"] = new(
            () => CasinoScreens.Enter(Saves.Gambler().WithHero(CasinoScreens.Ace, 10)),
            game =>
            {
                game.Visit(CasinoScreens.CardHouse);
                // The hero panel is reached through the venue's change button, so the visit has to
                // come first and the skill button last.
                game.Tap(CasinoScreens.Main.m_Panel_ActivityBuild.m_Btn_ChangeHero);
                game.Tap(CasinoScreens.Main.m_Panel_HeroInfo.m_Btn_Skill);
            },
            () => CasinoScreens.Main.m_Panel_HeroInfo.m_TipsSkill.Page == "yes",
            () => CasinoScreens.Main.m_mainfunction.Page == "heroinfo"),
    };

    public static TheoryData<string> Names => [.. Tips.Keys];

    /// <summary>
    /// Throws where the game has no Pass, so only cases that stay in the hub may use it. The ship,
    /// boss, roguelike and casino cases take their screens from wherever they play.
    /// </summary>
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    [Theory]
    [MemberData(nameof(Names))]
    public void EscapeClosesAnOpenTipAndLeavesWhatHoldsIt(string name)
    {
        var tip = Tips[name];
        using var game = tip.Start();
        tip.Open(game);
        // Escape with no tip open could close the holder instead, so the test stops here with a
        // clear message if the setup failed.
        Assert.True(tip.IsOpen(), "The tip did not open.");

        game.Send(new InputEvent(InputKind.Key, Key: Key.Escape));
        game.Settle();

        // Comparing both at once shows in one failure what went wrong: (true, true) means that
        // Escape did nothing, (false, false) that it closed the holder too.
        Assert.Equal((false, true), (tip.IsOpen(), tip.HolderIsOpen()));
    }

    /// <summary>
    /// One shared popup serves the reward track, the seven days, the store and the chest. The other
    /// cases read a page of their own panel instead.
    /// </summary>
    private static bool ItemTipIsOpen() => Game.Instance.Popup.IsOnScreen;

    private sealed record Tip(
        Func<GameDriver> Start, Action<GameDriver> Open, Func<bool> IsOpen, Func<bool> HolderIsOpen);
}
