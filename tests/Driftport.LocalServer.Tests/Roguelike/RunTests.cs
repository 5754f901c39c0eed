/*
 * Plays the roguelike run over the server's requests and checks both what is granted and what is
 * refused. StandBefore looks up a node of the wanted kind on the day's map and writes a
 * neighbouring node into the stored run, which brings the wanted one within reach. A test then
 * sends a request with that node's index. Lose reports a lost battle with chosen wounds, and
 * Health reads back what was stored. Run, Member and Health read the state anew at each use, so
 * they show the effect of the latest request.
 */
namespace Driftport.LocalServer.Tests;

/// <summary>The rules of the roguelike run, against a client that may lie.</summary>
public sealed class RunTests : ServerTest
{
    private const string Captain = "1001";
    private const string Mechanic = "1003";

    private T_Rouge Run => Player.rouges;

    [Fact]
    public void ANodeIsTakenOnceAndOnlyFromALinkedOneAndAsWhatItIs()
    {
        var fight = StandBefore(RougeEventType.battle);
        Refused("GetRougeBattleResult", "[]", true, MapLattice.Boss);
        Refused("TriggerRougeEvent", fight);
        Refused("ChoiceRougeHero", fight, 0);
        Refused("BuyRougeShop", fight, 0);
        Refused("GetRougePassReward");
        Refused("GotoNewRougePass", 0);

        Call("GetRougeBattleResult", "[]", true, fight);
        // Asked while the buff choice is still open and again after it is made, so the open choice
        // cannot be the sole reason for the refusal.
        Refused("GetRougeBattleResult", "[]", true, fight);
        Call("ChoiceRougeBuff", 0);
        Refused("ChoiceRougeBuff", 0);
        Refused("GetRougeBattleResult", "[]", true, fight);

        var chest = StandBefore(RougeEventType.chest);
        Refused("GetRougeBattleResult", "[]", true, chest);
        // The chest is within reach and not yet taken, so what stands in the way is the buff
        // choice that is planted here.
        Edit(context => context.Player.rouges.NeedChoiceBuffs = ["rift_attack_1"]);
        Refused("TriggerRougeEvent", chest);
        Refused("TriggerRougeEvent", StandBefore(RougeEventType.hero));
    }

    /// <summary>
    /// StandBefore runs as an argument, before Refused takes its copy of the state, so moving the
    /// crew does not count as a change made by the refused request.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"id":"1001","hpRate":1.5}]""")]
    [InlineData("""[{"id":"1001","hpRate":-1}]""")]
    public void AReportThatMakesNoSenseIsRefused(string report) =>
        Refused("GetRougeBattleResult", report, true, StandBefore(RougeEventType.battle));

    [Fact]
    public void WoundsStayUntilASpringOrAShrineMendsThem()
    {
        Lose(captain: 0, mechanic: 0.25);
        // The report claims full health for the captain, who fell in the battle before. He stays
        // at 0, while the mechanic's lower rate is taken as reported.
        Lose(captain: 1, mechanic: 0.125);
        Assert.Equal((0, 0.125), Health());

        // The cure adds 0.5, from 0.125 to 0.625, and does nothing for the fallen captain.
        Call<RewardData>("TriggerRougeEvent", StandBefore(RougeEventType.cure));
        Assert.Equal((0, 0.625), Health());
        // With someone fallen, the shrine revives him and leaves the wounded mechanic at 0.625.
        // The second visit finds nobody fallen and heals her to 1.
        Call<RewardData>("TriggerRougeEvent", StandBefore(RougeEventType.reborn));
        Assert.Equal((1, 0.625), Health());
        Call<RewardData>("TriggerRougeEvent", StandBefore(RougeEventType.reborn));
        Assert.Equal((1, 1), Health());

        Assert.Equal(RougeGameState.Normal, Run.State);
        // The earlier defeats left somebody standing and the run went on. It ends when nobody is
        // left.
        Lose(captain: 0, mechanic: 0);
        Assert.Equal(RougeGameState.GameOver, Run.State);
    }

    [Fact]
    public void BuffsRiseLevelByLevelUntilNoneIsLeft()
    {
        // One battle is won for each buff level in the table, so the loop ends with every buff at
        // its last level. StandBefore resets the path each time, which lets the same battle node
        // be won again.
        foreach (var _ in Tables.BUFF_LEVEL.SelectMany(row => row.BuffLv))
        {
            Call("GetRougeBattleResult", "[]", true, StandBefore(RougeEventType.battle));
            Assert.Distinct(Run.NeedChoiceBuffs);
            Call("ChoiceRougeBuff", 0);
        }

        // A higher level replaces the one below it, so the run holds one buff per row, the last of
        // that row.
        Assert.Equal(Tables.BUFF_LEVEL.Select(row => row.BuffLv[^1].buffId).Order(), Run.Buffs.Order());
        Assert.Equal((RunCrew.StartLevel + 15, 3), (Member(Captain).Lv, Member(Captain).Star));
        // A win with nothing left to offer must not leave a choice open, as an open choice blocks
        // the next node.
        Call("GetRougeBattleResult", "[]", true, StandBefore(RougeEventType.battle));
        Assert.Empty(Run.NeedChoiceBuffs);
    }

    [Fact]
    public void TheNextDayEndsTheRunAndSendsItsRecruitsHome()
    {
        var card = Call<RewardData>("ChoiceRougeHero", StandBefore(RougeEventType.hero), 0).reward[0].id;
        Assert.Contains(Tables.FindItem(card).heroid, Player.troops[T_Troop.Roguelike].troop);
        Lose(captain: 0, mechanic: 0.5);
        var chest = StandBefore(RougeEventType.chest);
        // Refreshing within the same day keeps the run and its wounds.
        Assert.Equal(0, Call("RefreshRouge").rougeHeroes.First(hero => hero.ID == Captain).HpRate);

        // The clock stops exactly at ShelfLife, which shows that the run is over at that very
        // moment and not just after it.
        Wait((Run.ShelfLife - Now).TotalSeconds);
        Assert.Contains("over", Refused("TriggerRougeEvent", chest));
        // Until this call the old run stays in place and refuses its nodes. The call begins the
        // new one, with an empty path, healed heroes and without the recruit or the card.
        Call("RefreshRouge");

        Assert.Equal((Now.AddDays(1), 0, (1, 1)), (Run.ShelfLife, Sheet.Stock(card), Health()));
        Assert.Empty(Run.Nodes);
        Assert.Equal([Mechanic, Captain], Run.OwnedHeroIds);
        Assert.Equal([Mechanic, Captain, null, null, null], Player.troops[T_Troop.Roguelike].troop);
    }

    [Fact]
    public void NothingIsSoldWithoutItsPriceOrBeyondItsStock()
    {
        var (shop, lot) = (StandBefore(RougeEventType.shop), Tables.RougeStoreConfig[0]);
        Refused("BuyRougeStore", lot.ID);
        var stock = Call("GetNewRougeStore").rougeStores[0].LimitNum;
        // The shelf has been fetched by now, so what is missing is the price.
        Refused("BuyRougeStore", lot.ID);
        Refused("BuyRougeShop", shop, 0);

        Give(ItemIds.Diamond, 1000);
        Call<RewardData>("BuyRougeShop", shop, 0);
        Assert.Equal("That is sold out.", Refused("BuyRougeShop", shop, 0));
        // Triggering the shop's node finishes the visit: the second lot can no longer be bought,
        // and the list of purchases is emptied.
        Call<RewardData>("TriggerRougeEvent", shop);
        Refused("BuyRougeShop", shop, 1);
        Assert.Empty(Run.ShopBought);

        // Pays for one piece more than there is, so the last refusal is about stock and not about
        // money. Exactly one price is left over at the end.
        Give(lot.Price.id, lot.Price.num * (stock + 1));
        for (var bought = 0; bought < stock; bought++)
            Call<RewardData>("BuyRougeStore", lot.ID);
        // Fetching the shelf again must not fill it up.
        Call("GetNewRougeStore");
        Assert.Equal("That is sold out.", Refused("BuyRougeStore", lot.ID));
        Assert.Equal(lot.Price.num, Sheet.Stock(lot.Price.id));
    }

    private T_RougeHero Member(string id) => Player.rougeHeroes.First(hero => hero.ID == id);

    private (double, double) Health() => (Member(Captain).HpRate, Member(Mechanic).HpRate);

    private void Lose(double captain, double mechanic)
    {
        HeroHpRate[] report = [new() { id = Captain, hpRate = captain }, new() { id = Mechanic, hpRate = mechanic }];
        var json = System.Text.Encoding.UTF8.GetString(Wire.Serialize(report));
        Call("GetRougeBattleResult", json, false, StandBefore(RougeEventType.battle));
    }

    /// <summary>Moves the crew next to the first node of a kind, and tells which that is.</summary>
    private int StandBefore(RougeEventType type)
    {
        // The map follows from the tables, the time, the player and the pass, so the test can work
        // it out without asking the server.
        var map = DailyMap.Derive(Tables, Now, Player.uid, Run.Pass);
        var node = Enumerable.Range(1, MapLattice.Boss).First(index => map.Node(Tables, index).Type == type);
        // Index 0 is a place to stand but is not searched as a node above. First throws if the
        // day's map has no node of the kind.
        var from = Enumerable.Range(0, node).First(index => MapLattice.Ahead(index).Contains(node));
        Edit(context => context.Player.rouges.Nodes = [from]);
        return node;
    }
}
