/*
 * Checks that controls which can only refuse look unavailable and answer a tap with a toast giving
 * the reason. A table maps a readable name to a case, and one theory runs once per name: it builds
 * the case's saved game, starts a driver on it, runs the case's opening steps and lets the screen
 * settle. Then it either finds a widget, checks its grey or its lock cover and taps it, or touches
 * something in the world. The toast must match the case's pattern from end to end. Widgets and
 * texts are looked up through delegates, because the table is built before a game runs.
 */
using System.Text.RegularExpressions;
using Driftport.Journeys.Casinos;
using Driftport.Journeys.Stores;
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Hub;

/// <summary>A control that can only refuse looks unavailable, and a tap on it says why.</summary>
public sealed class RefusingControlTests
{
    /// <summary>
    /// The initializer assigns through the indexer, so a second case under a name already in use
    /// would silently replace the first instead of throwing. The names double as the theory's data
    /// and show up in the test results.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a locked dock button"] = new(
            () => Saves.OnStage(1), () => Root.m_Btn_Function_2, () => Format(Tips.OpensAfterQuests, 5)),
        ["a locked card of the adventure"] = new(
            () => Saves.OnStage(2), () => Game.Instance.Adv!.UI.m_Btn_Battle_2, () => Format(Tips.OpensAtStage, 3))
        {
            Scene = "SceneAdventure",
        },
        ["the casino's store, which nothing opens"] = new(
            Saves.Gambler,
            () => Game.Instance.Casino!.UI.m_Btn_Function_5,
            () => Regex.Escape("Closed for stocktaking. Try the slots."))
        {
            Scene = "Pass_Activity_1",
        },
        ["free recruits once the day's video is used"] = new(
            Saves.MidGame, () => Root.m_Panel_Store.m_Btn_ADSDraw10, () => Format(Tips.FreeAgainIn, @"\d\d:\d\d:\d\d"))
        {
            Open = game =>
            {
                // PlayNum counts the plays that are left, so 0 means the day's video is used. The
                // edit comes before the tap, so the store already opens on the spent state.
                game.Edit(context => context.Sheet.Ad(AdIds.Draw10).PlayNum = 0);
                game.Tap(Root.m_Btn_Function_5);
            },
        },
        ["a level-up at the level of a ship that is not back"] = new(
            () => Saves.OnStage(2).WithHero(Gus, Saves.Tables.Ship_Config[0].Initiallevel),
            () => Root.m_Panel_HeroInfo.m_Btn_LvUp,
            () => Regex.Escape(Tips.ShipNotBack))
        {
            Open = game => OpenHero(game, Gus),
        },
        ["a level-up at the ship's level"] = new(
            () => Saves.MidGame().WithHero(Gus, 18).With(player => player.system.ShipLv = 18),
            () => Root.m_Panel_HeroInfo.m_Btn_LvUp,
            () => Regex.Escape(Tips.tips10))
        {
            Open = game => OpenHero(game, Gus),
        },
        ["a star-up at the last star"] = new(
            () => Saves.MidGame().With(player => player.heroes.First(hero => hero.ID == Gus).Star = LastStar(Gus)),
            () => Root.m_Panel_HeroInfo.m_Btn_Star,
            () => Regex.Escape(Tips.tips11))
        {
            // The star button sits behind a switch inside the hero's detail, so the detail has to
            // be open before StarBtn can be tapped. The save has already put the hero at the star
            // that LastStar computes, which leaves nothing to buy.
            Open = game =>
            {
                OpenHero(game, Gus);
                game.Tap(Root.m_Panel_HeroInfo.StarBtn);
            },
        },
        ["the ‹ of a hero's detail at the first hero"] = new(
            Saves.MidGame, () => Root.m_Panel_HeroInfo.m_Btn_Left, () => Regex.Escape(Tips.FirstInList))
        {
            Open = game =>
            {
                // The hero is chosen by place and not by ID: whichever card the list shows first
                // has no neighbour to its left, so the case survives a change in the sort order.
                game.Tap(Root.m_Btn_Function_2);
                game.Tap(Root.m_Panel_HeroList.m_List_Battle.Children[0]);
            },
        },
        ["the ‹ of the Card House, the casino's first building"] = new(
            Saves.Gambler, () => CasinoScreens.Main.m_Panel_ActivityBuild.m_Btn_Left,
            () => Regex.Escape(Tips.FirstInList))
        {
            Scene = "Pass_Activity_1",
            Open = game => game.Visit(CasinoScreens.CardHouse),
        },
        ["the slot machine's close while its reels turn"] = new(
            () => Saves.Gambler().WithItem(ItemIds.SlotToken, 10),
            () => CasinoScreens.Main.m_Panel_SlotMain.m_Btn_Close,
            () => Regex.Escape(Tips.ReelsTurning))
        {
            Scene = "Pass_Activity_1",
            Open = game =>
            {
                // The draw is the last step, because the case holds only while the reels still
                // turn when the test looks at the close button. The save brings ten slot tokens so
                // that there is something to draw with.
                game.Visit(CasinoScreens.Slot);
                game.Tap(CasinoScreens.Main.m_Panel_SlotMain.m_Btn_Draw);
            },
        },
        ["an empty equipment slot of the ship"] = new(
            () => Saves.MidGame().With(player => player.equips = []),
            () => Root.m_Panel_StarShip.m_Panel_Equip.m_List_Equip.Children[3],
            () => Regex.Escape(Tips.EmptySlot))
        {
            Open = game => game.Tap(Root.m_Btn_Function_1),
        },
        ["the idle loot's Claim while nothing has piled up"] = new(
            Saves.MidGame, () => Game.Instance.Adv!.UI.m_Panel_AdvIdle.m_n44, () => Regex.Escape(Tips.tips17))
        {
            Scene = "SceneAdventure",
            Open = game => game.Tap(Game.Instance.Adv!.UI.m_Btn_AdvItem),
        },
        ["the idle loot's video once the day's plays are used"] = new(
            Saves.MidGame, () => Game.Instance.Adv!.UI.m_Panel_AdvIdle.m_Btn_Adv, () => VideosAgain)
        {
            Scene = "SceneAdventure",
            Open = game =>
            {
                // The plays are used up before the idle panel opens. The toast then carries a
                // running countdown, which is why VideosAgain matches the shape of a clock and not
                // a fixed time.
                game.Edit(context => context.Sheet.Ad(AdIds.AdvIdle).PlayNum = 0);
                game.Tap(Game.Instance.Adv!.UI.m_Btn_AdvItem);
            },
        },
        ["the double income's video once the day's plays are used"] = new(
            Saves.MidGame, () => Root.m_Panel_Income.m_Btn_Adv, () => VideosAgain)
        {
            Open = game =>
            {
                game.Edit(context => context.Sheet.Ad(AdIds.AdvBuff).PlayNum = 0);
                game.Tap(Root.m_Btn_Function_4);
            },
        },
        ["a casino skill's level-up without the chips for it"] = new(
            () => Saves.Gambler().WithItem("skill_chip", 0),
            () => Game.Instance.Casino!.UI.m_Panel_ActivitySkill.m_n10.ChildAt<UI_Panel_ActivitySkillList>(0).m_n46,
            () => Regex.Escape(Tips.tips1.ToString().Replace("{n1}", Game.Tables.FindItem("skill_chip").Name)))
        {
            // The control is reached through Game.Instance.Casino, so the game has to start in the
            // casino's scene. The count of 0 chips in the save is what makes the level-up refuse,
            // and the toast names the missing item by its table name.
            Scene = "Pass_Activity_1",
            Open = game => game.Tap(Game.Instance.Casino!.UI.m_Btn_Function_3),
        },
        ["the mailbox's Delete read while all its mail is unread"] = new(
            () => Saves.OnStage(2), () => Mailbox.m_Btn_GetAll, () => Regex.Escape(Tips.OnlyReadMailGoes))
        {
            Open = game => game.Tap(Root.m_List_SocialFunction.Children[0]),
        },
        ["the mailbox's Claim all while nothing is left to claim"] = new(
            () => Saves.OnStage(2).With(player => player.mails = []),
            () => Mailbox.m_Btn_Delete,
            () => Regex.Escape(Tips.tips17))
        {
            Open = game => game.Tap(Root.m_List_SocialFunction.Children[0]),
        },
        ["a diamond pack"] = new(Saves.MidGame, () => DiamondPack, () => Regex.Escape(Tips.NothingSold))
        {
            Open = game => game.OpenStore("Money"),
        },
        ["the signing bonus's button, which nothing sells"] = new(
            () => Saves.OnStage(2), () => Root.m_Panel_FirstPay.m_n5, () => @"Unlocks after stage \d+")
        {
            Open = game => game.Tap(Root.m_Btn_FirstPay),
        },
        ["the golden row's button in its preview, which nothing sells"] = new(
            () => Saves.OnStage(3),
            () => Root.m_Panel_BattlePass.m_Panel_BuyReward.m_Btn_Buy,
            () => @"Unlocks after stage \d+")
        {
            Open = game =>
            {
                // Two panels lie on the way: the third entry of the social list opens the battle
                // pass, and its own buy button opens the preview that holds the button under test.
                // A change in the order of that list breaks this step, as it does the mailbox
                // cases, which use the first entry.
                game.Tap(Root.m_List_SocialFunction.Children[2]);
                game.Tap(Root.m_Panel_BattlePass.m_Btn_Buy);
            },
        },
        ["the arena's Challenge during the count"] = new(
            () => Saves.MidGame().InArena(),
            () => Game.Instance.Adv!.UI.m_Panel_PvP.m_Btn_PvP,
            () => Regex.Escape(Tips.tips18))
        {
            Scene = "SceneAdventure",
            Open = game =>
            {
                // The arena is opened first and the clock moved afterwards, so the button has to
                // turn grey while its panel is already on the screen. The skip is the span from
                // Epoch to the end of the arena round that Epoch falls in.
                game.OpenArena();
                game.Skip(Game.Tables.Battle_System.ArenaEnd(Saves.Epoch) - Saves.Epoch);
            },
        },
        ["the boss's Challenge during the count"] = new(
            Saves.MidGame, () => Game.Instance.Adv!.UI.m_Panel_Boss.m_Btn_BossBattle, () => Regex.Escape(Tips.tips18))
        {
            Scene = "SceneAdventure",
            Open = game =>
            {
                // Same order as for the arena, but the length comes from BossEnd, as the boss has
                // an end of its own.
                game.OpenBoss();
                game.Skip(Game.Tables.Battle_System.BossEnd(Saves.Epoch) - Saves.Epoch);
            },
        },
        ["a benched hero's card while the grid is full"] = new(
            () => Saves.MidGame().WithTroop(0, "1001", "1002", "1003", "1004", "1005"),
            () => Battle.Instance.UI.m_Panel_HeroList.CardOf(Game.Tables.FindUnit("1006")),
            () => Regex.Escape(Tips.FieldFull))
        {
            // Troop 0 holds 1001 to 1005 and fills the grid, so 1006 is left on the bench. Its
            // card exists only in the battle's hero list, hence the battle has to be open.
            Open = game => game.OpenBattle(),
        },
        ["a fenced lot of the stage behind a building fought for"] = new(
            () => Saves.OnStage(2), null, () => Regex.Escape("Retake the Radar Tower first"))
        {
            TouchWorld = game => game.TapWorld(Game.Instance.Buildings[^1].Object),
        },
        ["a fenced lot of the stage behind one that opens by the total level"] = new(
            Saves.MidGame, null, () => Regex.Escape("Open the Repair Dock first: total level 120"))
        {
            TouchWorld = game => game.TapWorld(Game.Instance.Buildings[^1].Object),
        },
        ["a fenced lot of the casino behind a hall to build"] = new(
            () => Saves.OnStage(5), null, () => Regex.Escape("Open the Cocktail Bar first"))
        {
            Scene = "Pass_Activity_1",
            TouchWorld = game => game.TapWorld(Game.Instance.CasinoBuildings[3].Object),
        },
        ["a fenced lot of the casino behind a hall that opens by the total level"] = new(
            Saves.Gambler, null, () => Regex.Escape("Open the Roulette Hall first: total level 100"))
        {
            Scene = "Pass_Activity_1",
            TouchWorld = game => game.TapWorld(Game.Instance.CasinoBuildings[^1].Object),
        },
        ["the rift's Recruit while no recruit is picked"] = new(
            () => Saves.MidGame().Before(RougeEventType.hero),
            () => Game.Instance.Rouge!.UI.m_Panel_RougeHero.m_Btn_Chose,
            () => Regex.Escape(Tips.PickRecruitFirst))
        {
            Scene = "RougeBattleDesert",
            Open = game => new RunPlayer(game).Open(RougeEventType.hero),
        },
        ["a node of the rift out of reach"] = new(Saves.MidGame, null, () => Regex.Escape(Tips.OutOfReach))
        {
            Scene = "RougeBattleDesert",
            Open = game => game.Until(() => Rouge.Instance.ActiveRougeEventNodes.Count > 0),
            TouchWorld = game => game.TapWorld(
                Rouge.Instance.RougeEventNodes.First(node => node.State == TileState.Pending).Tile),
        },
    };

    /// <summary>
    /// Only the names are handed to xUnit. It can serialize strings, so the cases are listed and
    /// run one by one, which delegates would not allow.
    /// </summary>
    public static TheoryData<string> Controls => [.. Cases.Keys];

    /// <summary>
    /// Must stay a property: it is read inside the delegates after the game has started, whereas a
    /// field would be filled together with the table of cases.
    /// </summary>
    private static System_Tips Tips => Game.Tables.System_Tips;

    [Theory]
    [MemberData(nameof(Controls))]
    public void LooksUnavailableAndATapSaysWhy(string control)
    {
        // Looks the case up again by its name, since the name is all that the theory receives.
        var shown = Cases[control];
        // Calling Save here gives the run a saved game of its own, so what one case changes cannot
        // reach another. A Scene of null leaves the choice of the scene to the driver.
        using var game = GameDriver.Start(shown.Save(), new() { Scene = shown.Scene });
        shown.Open?.Invoke(game);
        // Has to come before Control is called: the delegate walks through panels and list
        // children that the opening steps may have only just created.
        game.Settle();

        if (shown.Control is null)
        {
            // A case without a Control must set TouchWorld, or this throws. Only the toast is
            // checked on this path.
            shown.TouchWorld!(game);
        }
        else
        {
            // A locked feature's button leaves its taps to its cover.
            var widget = shown.Control();
            // Null for a widget that is no feature button, and then grey alone decides and the
            // widget itself is tapped. For a locked dock button it is the cover, which counts as
            // looking unavailable when it is on the screen and receives the tap in place of the
            // button.
            var locked = (widget as IFeatureButton)?.m_Locked;
            Assert.True(widget.Grey || locked is { IsOnScreen: true });
            game.Tap(locked ?? widget);
        }

        // The anchors make the pattern cover the whole toast, so an additional word fails the
        // case. Literal texts therefore have to be escaped by the case, or a full stop in them
        // would match any character.
        Assert.Matches($"^{shown.Said()}$", game.Toast);
    }

    /// <summary>
    /// The digits stand for hours, minutes and seconds. The remaining time depends on the moment of
    /// the tap, so only its form can be expected.
    /// </summary>
    private static string VideosAgain => Format(Tips.VideosAgainIn, @"\d\d:\d\d:\d\d");

    /// <summary>
    /// Go by the cases and not by the names of its buttons: m_Btn_GetAll is tapped as Delete read,
    /// and m_Btn_Delete as Claim all.
    /// </summary>
    private static UI_Panel_MailList Mailbox => Root.m_Panel_Mail.m_List_Mail;

    /// <summary>The "Unavailable" plate of the first pack, whose tap is the pack's.</summary>
    private static Widget DiamondPack => Root.m_Panel_Store.m_Panel_Money.m_List_MoneyGift.ChildAt<UI_List_GetMoney>(1)
        .m_List_Money.ChildAt<UI_Btn_Money>(0).m_n24;

    /// <summary>The pattern of a text whose {0} is filled by what matches another pattern.</summary>
    private static string Format(string template, object pattern) =>
        string.Join($"{pattern}", template.Split("{0}").Select(Regex.Escape));

    /// <summary>
    /// Finds the star at which a hero has no further step, by taking the last row of the hero's
    /// quality and adding one: if that row has Star 9, the result is 10. This relies on the rows of
    /// a quality being in rising order. It reads Saves.Tables because it is called while the save
    /// is being built, before the game starts.
    /// </summary>
    private static int LastStar(string hero)
    {
        var quality = Saves.Tables.Hero_Config.First(row => row.ID == hero).quality;
        return Saves.Tables.Star_config.Last(row => row.quality == quality).Star + 1;
    }

    /// <summary>
    /// The card can only be tapped once the hero list is open, so the order of the two taps
    /// matters. The hero must be among the cards that the list shows.
    /// </summary>
    private static void OpenHero(GameDriver game, string id)
    {
        game.Tap(Root.m_Btn_Function_2);
        game.Tap(CardOf(id));
    }

    /// <param name="Control">The control, or none for what lies in the world, which has no grey to show.</param>
    /// <param name="Said">The pattern of the toast.</param>
    private sealed record Case(Func<SavedGame> Save, Func<Widget>? Control, Func<string> Said)
    {
        /// <summary>
        /// Has to fit the Control: one that reads Casino, Adv or Rouge from the game needs the
        /// scene in which that part exists.
        /// </summary>
        public string? Scene { get; init; }

        /// <summary>
        /// Runs once, between the start of the game and the settling. It stays null where the
        /// control is on the screen from the start.
        /// </summary>
        public Action<GameDriver>? Open { get; init; }

        /// <summary>In place of a control: what answers a tap on a building or a node of the world.</summary>
        public Action<GameDriver>? TouchWorld { get; init; }
    }
}
