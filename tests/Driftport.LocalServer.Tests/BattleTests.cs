/*
 * Tests the saving of troops, the rewards along the road of battles and the buildings freed by a
 * fight. Each test asks for what must be refused or must not count twice, then looks at the
 * player's data.
 */
namespace Driftport.LocalServer.Tests;

public sealed class BattleTests : ServerTest
{
    private string Own => Sheet.OwnedHeroes.First().ID;

    [Fact]
    public void ATroopHoldsOnlyThePlayersHeroesEachOnce()
    {
        (string?[] Troop, int Index)[] lies =
        [
            ([Own, Own], 0), (["4001"], 0), ([Own, "1012"], 1), ([null], 0), ([Own], 3),
            (["3001"], T_Troop.Roguelike), ([Own, null, null, null, null, null], 0),
        ];

        Assert.All(lies, lie => Refused("SaveTroop", lie.Troop, lie.Index));
    }

    [Fact]
    public void OnlyTheFirstArenaTroopSetsTheScore()
    {
        // An empty place is allowed beside a hero.
        string?[] troop = [null, Own];
        Assert.Equal(-1, Call("SaveTroop", troop, T_Troop.Adventure).pvps.PvP分数);
        Assert.Equal(Tables.Battle_System.PVP初始分数, Call("SaveTroop", troop, T_Troop.Arena).pvps.PvP分数);

        // A score of 7 would show at once if a later save set it back to the start.
        Edit(context => context.Player.pvps.PvP分数 = 7);
        Assert.Equal(7, Call("SaveTroop", troop, T_Troop.Arena).pvps.PvP分数);
    }

    [Fact]
    public void TheLastRewardIsPaidOnceAndTheRoadThenEnds()
    {
        var last = Tables.Battle_Config[^1].id;
        // One step before the end, the first call pays and arrives; the second must change
        // nothing.
        Edit(context => context.Player.system.BattleId = last - 1);
        var before = Sheet.Player.items.Sum(item => item.Num);

        var first = Call("GotoNextBattlePass");
        var again = Call("GotoNextBattlePass");

        Assert.Equal((last, last), (first.system.BattleId, again.system.BattleId));
        Assert.True(first.items.Sum(item => item.Num) > before);
        Assert.Equal(first.items.Select(item => item.Num), again.items.Select(item => item.Num));
    }

    [Fact]
    public void ABattleFreesOnlyASquattedBuildingInItsTurnAndOnlyOnce()
    {
        Refused("UnlockBuildingByBattle", 102);
        Refused("UnlockBuildingByBattle", 203);
        Edit(ClearStage);
        // Clearing the stage is not enough, as the building before this one is still locked.
        Refused("UnlockBuildingByBattle", 203);
        Edit(context => context.Sheet.Buildings[1].Data.Unlock = true);

        Call("UnlockBuildingByBattle", 203);

        Assert.True(Sheet.Buildings[2].Data.Unlock);
        Refused("UnlockBuildingByBattle", 203);
    }
}
