/*
 * Arranges a team of five places by dragging heroes and by tapping their cards, and checks how the
 * enemies are placed. A drag starts from a slot's tile in the world, turned into a point on the
 * canvas, so it goes through the same input as a player's finger. The results are read from the
 * battle's troop ids, from the units' positions and, after saving, from the store.
 */
namespace Driftport.Journeys.Battles;

public sealed class FormationTests
{
    /// <summary>
    /// The gaps in slots 1 and 4 give the tests a free cell to move into and two cells for the
    /// picker to fill.
    /// </summary>
    private static SavedGame Save() => Saves.MidGame().WithTroop(0, "1001", null, "1002", "1003", null);

    [Fact]
    public void DraggingMovesSwapsAndBenchesAndTheResultIsSaved()
    {
        using var game = GameDriver.Start(Save(), new() { Scene = "SceneAdventure" });
        var battle = game.OpenBattle(to: BattlePlayLoadTo.edit);
        Assert.Equal(["1001", null, "1002", "1003", null], battle.TroopIds);
        Assert.DoesNotContain(battle.Enemies, enemy => enemy.Object.Active);

        // Slot 1 is free, so the hero simply moves there. The next drag ends on a taken slot, and
        // the two heroes change places.
        Drag(game, 0, Tile(1));
        Assert.Equal([null, "1001", "1002", "1003", null], battle.TroopIds);
        Drag(game, 2, Tile(1));
        Assert.Equal([null, "1002", "1001", "1003", null], battle.TroopIds);
        Assert.Equal(["1002"], battle.Heroes.Where(unit => unit.前排).Select(unit => unit.Config.ID));
        // This point lies off the grid, so the drop must change nothing and the hero has to stand
        // on their own cell again. The drop at (360, 1085) further down benches its hero instead.
        Drag(game, 2, new Vector2(680, 500));
        Assert.All(battle.Heroes, unit => Assert.Equal(battle.GridToWorld(unit.gridPosition), unit.Object.Position));
        Drag(game, 3, new Vector2(360, 1085));
        Assert.Equal([null, "1002", "1001", null, null], battle.TroopIds);
        Assert.Equal("off", Card(game, "1003").m_Check.Page);

        // The refusal holds for one request: the first tap on save fails and leaves the team in
        // editing, and the second goes through.
        game.Network.Refuse("SaveTroop");
        game.Tap(game.BattleScreen.m_Btn_SaveTeam);
        Assert.True(Battle.IsEditing);
        game.Tap(game.BattleScreen.m_Btn_SaveTeam);
        game.UntilScene("SceneAdventure");
        Assert.Equal([null, "1002", "1001", null, null], game.Stored.troops[0].troop);
        Assert.False(Battle.IsEditing);
    }

    [Fact]
    public void ThePickerFillsFreeCellsAndAnEmptyGridCannotFight()
    {
        using var game = GameDriver.Start(Save());
        var battle = game.OpenBattle();
        // Two cells are free for three heroes. 1004 takes slot 1, 1005 takes slot 4, and 1006
        // finds no room, so its card stays off.
        foreach (var id in new[] { "1004", "1005", "1006" })
            game.Tap(Card(game, id));
        Assert.Equal(["1001", "1004", "1002", "1003", "1005"], battle.TroopIds);
        Assert.Equal("off", Card(game, "1006").m_Check.Page);
        Assert.Equal(battle.Heroes.Sum(unit => unit.BattleConfig.Hp), battle.UI.m_Panel_Player.m_Bar_Player.Max);

        // The grid is full by now, so no id is null, and tapping each card benches its hero until
        // nobody is left to fight.
        foreach (var id in battle.TroopIds)
            game.Tap(Card(game, id!));
        game.Tap(battle.UI.m_Btn_StartBattle);

        Assert.False(battle.HasBegun);
        Assert.Equal(Game.Tables.System_Tips.tips19.ToString(), game.Toast);
        game.Tap(battle.UI.m_Btn_Back);
        game.UntilScene("SceneAdventure");
    }

    [Fact]
    public void NobodyCanBeLiftedOnceTheFightHasBegun()
    {
        using var game = GameDriver.Start(Save());
        var battle = game.OpenBattle(BattleMode.boss);
        game.StartFight();
        game.Wait(1);

        Drag(game, 0, Tile(1));

        Assert.Equal(battle.heroPosition[0], battle.Heroes[0].gridPosition);
    }

    [Fact]
    public void EnemiesStandInTableOrderEachAtTheLevelBesideItsId()
    {
        using var game = GameDriver.Start(Save());
        // The lists are matched by index, then put in table order. 4003 comes first with level 9
        // and star 1 but stands last, its second entry is dropped, and the star "x", which is no
        // number, counts as 0.
        Battle.BuildingBattleConfig = new()
        {
            Enemy = ["4003", "4001", "4002", "4003"],
            EnemyLv = ["9", "4", "6", "2"],
            EnemyStar = ["1", "x", "2", ""],
        };
        var battle = game.OpenBattle(BattleMode.building);

        Assert.Equal(
            [("4001", 4, 0), ("4002", 6, 2), ("4003", 9, 1)],
            battle.Enemies.Select(unit => (unit.Config.ID, unit.Data.Lv, unit.Data.Star)));
        Assert.Equal(battle.enemyPosition[..3], battle.Enemies.Select(unit => unit.gridPosition));
        // The enemy's level of 9 must stay with the battle; the unit in the shared tables keeps
        // its own.
        Assert.Equal(1, Game.Tables.FindUnit("4003").Data.Lv);
        Assert.Equal(1, battle.enemyBuff);
    }

    private static UI_Btn_Hero Card(GameDriver game, string id) =>
        game.BattleScreen.m_Panel_HeroList.CardOf(Game.Tables.FindUnit(id));

    private static Vector2 Tile(int slot) => MathUtils.WorldToCanvasPosition(Battle.Instance.heroTile[slot].Position);

    /// <summary>Takes a hero by the head, as a player would, and carries their feet to a place.</summary>
    private static void Drag(GameDriver game, int slot, Vector2 to)
    {
        // The same offset is added to both ends of the drag, so the finger holds the head while
        // the feet land on the given point.
        var head = new Vector2(0, -85);
        game.Drag(Tile(slot) + head, to + head);
        game.Wait(0.4f);
    }
}
