/*
 * Makes a double click at one spot in ten places and checks that the state afterwards is what one
 * click leaves. Cases pairs each key of Places with each gap, and the theory passes the chosen
 * method a Clicking that does the double tap. The method starts a game, opens the screen, notes
 * the state, calls click once and compares. Click returns only after the game has settled, so the
 * checks can read the server's store straight away.
 */
using Driftport.Journeys.Adventure;
using Driftport.Journeys.Stores;
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Popups;

/// <summary>
/// A double click, as quick or as slow as a hurried hand makes it, acts as one click where one click changes what is
/// there: no second refresh or roll is bought unseen, no reveal turns into its close, no tip or toggle goes back.
/// </summary>
public sealed class DoubleClickPlaceTests
{
    /// <summary>
    /// The keys are both the case names and the lookup, so a new place needs just an entry here.
    /// The ship's widgets are passed as functions because no game is running when the table is
    /// built.
    /// </summary>
    private static readonly Dictionary<string, Action<Clicking>> Places = new()
    {
        ["the Market's Refresh"] = Refresh,
        ["the arena's New rivals"] = NewRivals,
        ["Rewards! while its items come in"] = Reveal,
        ["a ship's piece"] = click => ShipTip(click, () => Ship.m_Panel_Equip.m_List_Equip.Children[0], "equip"),
        ["the ship's skill"] = click => ShipTip(click, () => Ship.m_Btn_ShipSkill, "skill"),
        ["a hero's skill"] = HeroSkill,
        ["the boss's skill"] = BossSkill,
        ["the team picker's card"] = PickerCard,
        ["the battle's x2"] = click => BattleToggle(click, auto: false),
        ["the battle's Auto"] = click => BattleToggle(click, auto: true),
    };

    /// <summary>Clicks a spot once, in a way that one case or another of the table makes.</summary>
    private delegate void Clicking(GameDriver game, Vector2 spot);

    private static UI_Panel_StarShip Ship => Root.m_Panel_StarShip;

    /// <summary>
    /// Ten places with three gaps make 30 cases.
    /// </summary>
    public static TheoryData<string, int> Cases() =>
        [.. Places.Keys.SelectMany(place => new[] { 50, 150, 200 }.Select(gap => (place, gap)))];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADoubleClickActsAsOneClick(string place, int gapMilliseconds) => Places[place]((game, spot) =>
    {
        // If the spot did not yet take presses, the first tap could be lost and the second act
        // alone, and the test would pass without a double click.
        game.Until(() => Stage.TakesPressAt(spot), what: "a moment for the player to see it");
        game.DoubleTapAt(spot, gapMilliseconds / 1000f);
        game.Settle();
    });

    private static void Refresh(Clicking click)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.OpenStore("Random");
        var refreshes = RushNum(game.Stored);

        click(game, StoreScreens.Market.m_n32.ScreenBounds.Center);

        // A second refresh would count two requests and lower RushNum by two.
        Assert.Equal((1, refreshes - 1), (game.Network.Count("RefreshRushStore"), RushNum(game.Stored)));
        Assert.Equal($"Refresh {refreshes - 1}/3", StoreScreens.Market.m_n32.m_title.Text);

        static int RushNum(PlayerData player) => new PlayerSheet(Saves.Tables, player).Store(nameof(RushStore)).RushNum;
    }

    private static void NewRivals(Clicking click)
    {
        // This index gives the next roll a price, as checked below, so a second roll would also
        // show in the diamonds: 500 less twice the price.
        var save = Saves.MidGame().InArena().WithItem(ItemIds.Diamond, 500)
            .With(player => (player.system.PvPReCostIndex, player.system.PvPTicketsLastGainTime) = (1, Saves.Epoch));
        using var game = GameDriver.Start(save, AdventureTests.InAdventure);
        var choice = game.OpenArena().m_Panel_ChoicePvP;
        game.Tap(game.ArenaPage.m_Btn_PvP);
        // Counted once the page is open, so that rolls made on the way there do not matter.
        var (rolls, price) = (game.Network.Count("匹配"), choice.reCost);
        Assert.True(price > 0);

        click(game, choice.m_Btn_Rush.ScreenBounds.Center);

        Assert.Equal(rolls + 1, game.Network.Count("匹配"));
        Assert.Equal(500 - price, new PlayerSheet(Saves.Tables, game.Stored).Stock(ItemIds.Diamond));
    }

    private static void Reveal(Clicking click)
    {
        using var game = GameDriver.Start(Saves.OnStage(3));
        var reward = Game.Instance.Reward;
        // Twelve items keep the reveal going until the click, which the check of ShowAll confirms.
        // One click shows them all; a second one taking effect would close the window.
        var reveal = Game.Instance.ShowReward(
            [.. Enumerable.Range(1, 12).Select(num => new Draw { id = ItemIds.Gold, num = num })]);
        var outside = new Vector2(360, 1240);
        game.Until(() => Stage.TakesPressAt(outside));
        Assert.False(reward.Content.ShowAll);

        click(game, outside);

        // The task ends when all the items are shown, not when the window closes, so it is
        // complete while IsShowing is still true.
        Assert.True(reveal.IsCompleted);
        Assert.Equal((true, true, 12), (reward.IsShowing, reward.Content.ShowAll, reward.Content.m_n9.Children.Count));
    }

    /// <summary>
    /// The opener runs only after the ship's screen has opened. A second click that counted would
    /// put the tip away and change the page.
    /// </summary>
    private static void ShipTip(Clicking click, Func<Widget> opener, string tip)
    {
        var save = Saves.MidGame().With(player => player.equips = [new() { ID = "weapon_2", Lv = 10 }]);
        using var game = GameDriver.Start(save);
        game.Tap(Root.m_Btn_Function_1);
        game.Settle();

        click(game, opener().ScreenBounds.Center);

        Assert.Equal(tip, Ship.m_Tips.Page);
    }

    private static void HeroSkill(Clicking click)
    {
        using var game = InDetail(Saves.MidGame(), Juno);
        game.Settle();

        click(game, Detail.m_Panel_HeroSkill.m_List_Skill.Children[0].ScreenBounds.Center);

        Assert.True(Detail.m_TipsHeroSkill.IsOnScreen);
    }

    private static void BossSkill(Clicking click)
    {
        using var game = GameDriver.Start(Saves.MidGame(), AdventureTests.InAdventure);
        var page = game.OpenBoss();

        click(game, page.m_List_BossSkill.Children[0].ScreenBounds.Center);

        Assert.Equal("skilltips", page.m_reward.Page);
    }

    private static void PickerCard(Clicking click)
    {
        // The team has gaps in the second and fifth places. One click puts 1004 into the first
        // gap, the second place; another click would take it out again.
        using var game = GameDriver.Start(Saves.MidGame().WithTroop(0, "1001", null, "1002", "1003", null));
        var battle = game.OpenBattle();
        var card = game.BattleScreen.m_Panel_HeroList.CardOf(Game.Tables.FindUnit("1004"));

        click(game, card.ScreenBounds.Center);

        Assert.Equal(["1001", "1004", "1002", "1003", null], battle.TroopIds);
        Assert.Equal("on", card.m_Check.Page);
    }

    private static void BattleToggle(Clicking click, bool auto)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(14));
        var controls = game.OpenBattle().UI.m_Panel_BattleStart;
        // The fight starts with Auto off when Auto is the button under test, and on when it is the
        // speed.
        game.StartFight(auto: !auto);
        Button toggle = auto ? controls.m_Btn_Auto : controls.m_Btn_Speed2;
        // Read after the fight has started, so saves made by starting it are left out. Two clicks
        // that both counted would bring the toggle back to its old state and add two saves.
        var (was, saves) = (toggle.Selected, game.Network.Count(auto ? "SaveBattleAuto" : "SaveBattleSpeed2"));

        click(game, toggle.ScreenBounds.Center);

        var system = game.Stored.system;
        Assert.Equal((!was, !was), (toggle.Selected, auto ? system.BattleSelectAuto : system.BattleSelectSpeed2));
        Assert.Equal(saves + 1, game.Network.Count(auto ? "SaveBattleAuto" : "SaveBattleSpeed2"));
    }
}
