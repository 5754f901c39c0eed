/*
 * Breaks into a roguelike run at awkward moments and checks that the server's record and the map
 * still agree. RunPlayer does the moves on the map, while GameDriver decides fights, restarts the
 * game and skips time. Most checks compare the stored player with the map's current node, and
 * count the result reports to show that a fight is not reported twice. Tests often end by opening
 * another node, which proves that the map still takes taps.
 */
namespace Driftport.Journeys.Roguelike;

/// <summary>A run that meets a restart, a refusal or midnight.</summary>
public sealed class InterruptionTests : IDisposable
{
    /// <summary>
    /// The request that carries a battle's result; its count shows whether a result was sent again.
    /// </summary>
    private const string Report = "GetRougeBattleResult";

    private readonly GameDriver _game = GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap);
    private readonly RunPlayer _run;

    public InterruptionTests()
    {
        _run = new RunPlayer(_game);
        _game.Wait(1);
    }

    private static Rouge Map => Rouge.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARunResumesWhereItStoodWithItsBuffStillToChoose()
    {
        WinFirstBattle();
        _run.LeaveBattle(won: true);
        // Noted before the restart, so that the third buff tapped afterwards can be matched with
        // the third one offered before.
        var offer = _game.Player.rouges.NeedChoiceBuffs;

        _game.Restart();
        _game.Wait(1.2f);

        Assert.Equal(3, _run.Screen.m_Panel_RougeBuff.m_List_Buff.Children.Count);
        _game.Tap(_run.Screen.m_Panel_RougeBuff.m_List_Buff.ChildAt<UI_Btn_Buff>(2).m_Btn_Confirm);
        Assert.Equal([offer[2]], _game.Stored.rouges.Buffs);
        Assert.Equal(Map.RougeEventNodes[2].Tile.Position, Map.CurretEffect.Position);
        // The range covers nodes 1 to 5: the won node 2 is current, and node 1, which was passed
        // by, is gone.
        Assert.Equal(
            [TileState.Invisible, TileState.Current, TileState.Pending, TileState.Wait, TileState.Wait],
            Map.RougeEventNodes[1..6].Select(node => node.State));
        _run.Open(Map.RougeEventNodes[4]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndPageShowsWhatTheServerHasAlreadyKept(bool won)
    {
        var coins = Coins(_game.Stored);
        StartFirstBattle();
        // The crew is noted now, because the restart does away with the battle.
        var crew = Battle.Instance.Heroes.Select(hero => hero.Config.ID).ToArray();
        _game.DecideFight(win: won);

        // The game restarts on the end page, before the player leaves it, so what follows must
        // come from the server's record.
        _game.Restart();
        _game.Wait(1.2f);

        var stored = _game.Stored;
        Assert.Equal(won ? [2] : [], stored.rouges.Nodes);
        Assert.Equal(coins + (won ? SpoilsOf(2) : 0), Coins(stored));
        // Looks at the heroes who fought: they keep some health after a win and have none after a
        // defeat.
        Assert.All(stored.rougeHeroes.IntersectBy(crew, hero => hero.ID), hero => Assert.Equal(won, hero.HpRate > 0));
        Assert.Equal(won ? 2 : MapLattice.Start, Map.CurrentRougeNode.Index);
        Assert.Equal(won ? "buff" : "no", _run.Screen.m_Event.Page);
        Assert.Equal(1, _game.Network.Count(Report));
    }

    [Fact]
    public void ContinueAfterAWinWalksToTheNodeWithoutReportingItAgain()
    {
        // The spoils are read while the map is loaded, since SpoilsOf looks the node up there.
        var coins = Coins(_game.Stored) + SpoilsOf(2);
        WinFirstBattle();
        Assert.Equal(coins, Coins(_game.Stored));

        _run.LeaveBattle(won: true);
        // The server already has the win, but the map still stands at the start until the buff is
        // dealt with and the walk is done.
        Assert.Equal((MapLattice.Start, "buff"), (Map.CurrentRougeNode.Index, _run.Screen.m_Event.Page));
        _run.ComeToRest();

        Assert.Equal(1, _game.Network.Count(Report));
        Assert.Equal([2], _game.Stored.rouges.Nodes);
        Assert.Equal(coins, Coins(_game.Stored));
        Assert.Equal(2, Map.CurrentRougeNode.Index);
        Assert.Equal(Map.RougeEventNodes[2].Tile.Position, Map.CurretEffect.Position);
    }

    [Fact]
    public void ARefusedResultIsDroppedAndTheMapWorksOn()
    {
        StartFirstBattle();
        // Set before the fight is decided, because deciding it sends the report.
        _game.Network.Refuse(Report);
        _game.DecideFight(win: true);
        Assert.Equal("yes", _game.BattleScreen.m_n27.m_refused.Page);
        // The fight was won, but with its result refused the player leaves as after a loss, with
        // no buff and no walk.
        _run.LeaveBattle(won: false);

        Assert.Null(Battle.RougeBattleResult);
        Assert.Equal(MapLattice.Start, Map.CurrentRougeNode.Index);
        _run.Open(Map.RougeEventNodes[1]);
    }

    [Fact]
    public void MidnightOnTheMapLeadsToTheAdventureEvenInTheMiddleOfAWalk()
    {
        WinFirstBattle();
        _run.LeaveBattle(won: true);
        _game.Tap(_run.Screen.m_Panel_RougeBuff.m_List_Buff.ChildAt<UI_Btn_Buff>(0).m_Btn_Confirm);
        // Makes sure that the walk is under way when midnight comes.
        Assert.True(Game.SceneAnimation);

        PassMidnightAndReturn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MidnightInABattleLeadsToTheAdventureAndItsResultCountsForNothing(bool decided)
    {
        StartFirstBattle();
        if (decided)
            _game.DecideFight(win: true);

        PassMidnightAndReturn();

        // A win is the old run's, which took it before midnight.
        Assert.Equal(decided ? 1 : 0, _game.Network.Count(Report));
        Assert.Empty(_game.Stored.rouges.Nodes);
    }

    [Fact]
    public void AWaitingWalkIsDroppedWhenTheAccountChanges()
    {
        WinFirstBattle();
        // Without the stored key the login scene brings in another account, which the changed id
        // confirms.
        Preferences.Delete(LoginGame.AccountKey);
        var account = _game.Player._id;

        SceneLoader.LoadScene(GameApp.LoginScene).Forget();
        _game.Until(() => _game.Player._id != account);
        // Gives a walk left over from the old account time to show itself before the checks.
        _game.Wait(3);

        Assert.Null(Battle.RougeNodeWon);
        Assert.Equal(1, _game.Network.Count(Report));
    }

    /// <summary>
    /// Counts from the given player's data, so it also works on the server's stored copy.
    /// </summary>
    private static double Coins(PlayerData player) => new PlayerSheet(Saves.Tables, player).Stock(ItemIds.RougeCoin);

    /// <summary>
    /// Needs a loaded map and a node that holds a battle; other spoils than coins are left out.
    /// </summary>
    private static double SpoilsOf(int node) =>
        Map.RougeEventNodes[node].selectBattle!.ItemNum
            .Where(item => item.id == ItemIds.RougeCoin).Sum(item => item.num);

    private void StartFirstBattle()
    {
        _run.Open(Map.RougeEventNodes[2]);
        _run.EnterBattle();
        _game.StartFight();
    }

    private void WinFirstBattle()
    {
        StartFirstBattle();
        _game.DecideFight(win: true);
    }

    /// <summary>
    /// Skips the time that the run has left, which must lead to the adventure scene unasked.
    /// Entering again must give a run at the start after exactly one refresh, with dragging free
    /// and a node that opens.
    /// </summary>
    private void PassMidnightAndReturn()
    {
        _game.Skip(Rouge.TimeDifference);
        _game.UntilScene("SceneAdventure");
        _game.Wait(1);
        Assert.False(CameraInputHandler.NoDragging);

        _game.Tap(_game.Screen<UI_Panel_Adv>().m_Btn_Rouge);
        _game.UntilScene("RougeBattleDesert");
        _game.Wait(1);
        Assert.Equal((1, MapLattice.Start), (_game.Network.Count("RefreshRouge"), Map.CurrentRougeNode.Index));
        _run.Open(Map.RougeEventNodes[1]);
    }
}
