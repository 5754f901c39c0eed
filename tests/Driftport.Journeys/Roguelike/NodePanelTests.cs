/*
 * Compares what the roguelike's panels display with what ends up in the stored game. The largest
 * theory walks one run through the kinds of node by editing the save, reloading the map and
 * opening the node, and notes each promise before taking it. The other tests start on the map and
 * cover the camp, the fight preview, distant nodes, the store and the way presses pick tiles.
 * RunPlayer opens and takes nodes, while GameDriver supplies input, waiting, saved state and
 * request counts.
 */
using static Driftport.Model.RougeEventType;

namespace Driftport.Journeys.Roguelike;

/// <summary>What the panels over the map promise, against what the server grants.</summary>
public sealed class NodePanelTests
{
    private const string Captain = "1001";
    private const string Mechanic = "1003";

    private static Rouge Map => Rouge.Instance;

    public static TheoryData<int, int> DaysAndPlayers()
    {
        // The fixed seed gives the same five random rows on each run of the same runtime, after
        // one fixed row with day 0 and the largest uid.
        var random = new Random(8);
        return [(0, int.MaxValue), .. Enumerable.Range(0, 5).Select(_ => (random.Next(4000), random.Next()))];
    }

    [Theory]
    [MemberData(nameof(DaysAndPlayers))]
    public void ANodeGrantsWhatItsPanelShows(int days, int uid)
    {
        using var game = GameDriver.Start(Saves.MidGame().With(player => player.uid = uid));
        game.Restart(TimeSpan.FromDays(days));
        game.Await(Game.Instance.RefreshRouge());
        var run = new RunPlayer(game);
        // Gives a level from 1 to 4, as the uids here are not negative: int.MaxValue leaves 3 when
        // divided by 4, so that row plays level 4.
        var level = 1 + uid % 4;

        var node = Visit(chest);
        var luggage = run.Screen.m_Panel_RougeChest;
        ExpectGain(luggage.m_List_Reward, () => game.Tap(luggage.m_Btn_Open));

        node = Visit(hero);
        // The day also chooses which of the first four cards and goods is taken, from 0 to 3; day
        // 6 would pick index 2.
        var (panel, pick) = (run.Screen.m_Panel_RougeHero, days % 4);
        var card = panel.m_n20.ChildAt<UI_Btn_SelectHero>(pick);
        // The card's texts are kept before the taps, so the recruit is compared with what the
        // player saw. The star comes from the node's own data.
        var shown = (card.Title, card.m_T_HeroLv.Text, node.selectCardIdStar[pick].star);
        game.Tap(card);
        game.Tap(panel.m_Btn_Chose);
        var recruit = Assert.Single(Game.Instance.RougeHeroes);
        Assert.Equal(shown, (recruit.Config.Name, $"{recruit.RougeData!.Lv}", recruit.RougeData.Star));

        node = Visit(shop);
        // This query is lazy and reads the list's children again at each use, so the later checks
        // see the shelf as it is after the purchase.
        var shelf = run.Screen.m_Panel_RougeShop.m_List_Goods.Children.Cast<UI_Btn_RandomItem>();
        var goods = node.selectShop[pick];
        // Both stocks are read before the tap; afterwards the goods must have grown by their
        // number and the currency shrunk by exactly the price.
        var (held, money) = (game.Stock(goods.id), game.Stock(goods.currencyId));
        game.TapAt(shelf.ElementAt(pick).m_n22.ScreenBounds.Center);
        Assert.Equal((held + goods.num, money - goods.price), (game.Stock(goods.id), game.Stock(goods.currencyId)));
        Assert.Equal("shop", run.Screen.m_Event.Page);
        Assert.Equal(pick, Assert.Single(shelf.Index(), cell => cell.Item.m_sold.Page == "yes").Index);
        game.TakeReward();
        // A second tap on the sold cell has to stop at the client: the toast appears and the
        // number of purchase requests stays at 1.
        game.TapAt(shelf.ElementAt(pick).m_n22.ScreenBounds.Center);
        Assert.Equal(("Sold out", 1), (game.Toast, game.Network.Count("BuyRougeShop")));

        // The spring promises the living half of their health, and the shrine one of the fallen at full health.
        game.Edit(context =>
        {
            foreach (var member in context.Player.rougeHeroes)
                member.HpRate = member.ID == Captain ? 0 : 0.25;
        });
        node = Visit(cure);
        game.Tap(run.Screen.m_Panel_RougeCure.m_Btn_Go);
        // The mechanic goes from 0.25 to 0.25 + 0.5 = 0.75, while the fallen captain stays at 0.
        // That leaves the captain for the shrine, which then must not change the mechanic.
        Assert.Equal((0, 0.75), (Health(Captain), Health(Mechanic)));
        node = Visit(reborn);
        game.Tap(run.Screen.m_Panel_RougeReborn.m_n10);
        Assert.Equal((1, 0.75), (Health(Captain), Health(Mechanic)));

        foreach (var fight in (RougeEventType[])[battle, boss])
        {
            node = Visit(fight);
            // The result is requested from the server as a win without playing the fight. The
            // lambda reads the shared node variable when it runs, so Visit has to assign it first.
            ExpectGain(run.Screen.m_Panel_RougeBattle.m_List_Reward, () =>
                game.Await(Game.Instance.Request(server => server.GetRougeBattleResult("[]", true, node.Index))));
            // Clears the buff choices a win leaves pending, so that the next visit starts without
            // one.
            game.Edit(context => context.Player.rouges.NeedChoiceBuffs = []);
        }

        double Health(string id) => game.Stored.rougeHeroes.First(member => member.ID == id).HpRate;

        RougeEventNode Visit(RougeEventType type)
        {
            // The edit comes before the load because the map has to be built from the changed
            // save. The wait then gives the new scene time before the node is opened.
            game.Edit(context => RunSaves.StandBefore(context, type, level));
            Director.Load("RougeBattleDesert").Activate();
            game.Wait(0.6f);
            return run.Open(type);
        }

        void ExpectGain(ListView rewards, Action take)
        {
            // The titles are turned into a list before anything is taken, since the panel may
            // change afterwards. Gains are compared as sorted text, so the order of the cells does
            // not matter, but a title has to be the bare number. An id that occurs twice would
            // make ToDictionary throw.
            var promised = rewards.Children.Cast<UI_Btn_Item>().Select(cell => cell.Title).Order().ToList();
            var ids = node.selectBattle?.ItemNum.Select(item => item.id) ?? node.selectChest.Select(item => item.id);
            var before = ids.ToDictionary(id => id, game.Stock);
            take();
            Assert.Equal(promised, before.Select(stock => $"{game.Stock(stock.Key) - stock.Value}").Order());
        }
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(8, 0)]
    public void ACampOffersThoseWhoAreLeftAndCanAlwaysBePassed(int recruited, int offered)
    {
        using var game = GameDriver.Start(Saves.MidGame().Before(hero).WithRecruits(recruited), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        var (node, panel) = (run.Open(hero), run.Screen.m_Panel_RougeHero);
        // With 6 recruits 2 cards remain, and with 8 none do. The panel is closed and the node
        // taken afterwards, so even an empty camp must let the crew move on.
        Assert.Equal(offered, panel.m_n20.Children.Count);
        game.Tap(panel.m_Btn_Close);

        run.Take(node);

        Assert.Equal(node, Map.CurrentRougeNode);
    }

    [Theory]
    [InlineData(battle)]
    [InlineData(boss)]
    public void AFightsPreviewShowsItsOwnFoesAndLeavesTheSharedUnitsAlone(RougeEventType type)
    {
        using var game = GameDriver.Start(Saves.MidGame().Before(type), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        game.Until(() => Map.ActiveRougeEventNodes.Count > 0);
        var node = Map.ActiveRougeEventNodes.First(each => each.Event_Config!.RougeEventType == type);
        var foes = node.Battle_Config!;
        // The shared data is serialized before the panel opens, so a change made in place shows up
        // as different text. Distinct is needed because a foe may appear more than once and a
        // dictionary refuses a repeated key.
        var units = foes.Enemy.Distinct().ToDictionary(id => id, id => Wire.Serialize(Game.Tables.FindUnit(id).Data));

        run.Open(node);

        var panel = run.Screen.m_Panel_RougeBattle;
        UI_Lab_BattleEnemy[] slots = [panel.m_1, panel.m_2, panel.m_3, panel.m_4, panel.m_5];
        Assert.Equal(foes.Enemy.Length, slots.Count(slot => slot.Visible));
        // Foe i is paired with level i and slot i, so the slots must be filled from the first one
        // on, in the order of the configuration.
        Assert.Equal(
            foes.Enemy.Select((id, i) => ($"{Game.Tables.FindUnit(id).Config.Name}", $"Lv {foes.EnemyLv[i]}")),
            slots.Take(foes.Enemy.Length).Select(slot => (slot.m_T_Name.Text, slot.m_T_Lv.Text)));
        Assert.All(units, unit => Assert.Equal(unit.Value, Wire.Serialize(Game.Tables.FindUnit(unit.Key).Data)));
    }

    [Fact]
    public void AnEventThatIsNotSeenFromAfarShowsNeitherIconNorPlateUntilItIsWithinReach()
    {
        using var game = GameDriver.Start(Saves.MidGame().Before(chest), RunPlayer.OnTheMap);
        game.Until(() => Map.ActiveRougeEventNodes.Count > 0);
        var far = Map.RougeEventNodes.FindAll(each => each is { State: TileState.Pending, Index: > MapLattice.Start });
        // Makes sure that at least one distant node is hidden; otherwise the loop below could pass
        // without testing that case.
        Assert.Contains(far, node => !node.Event_Config!.Visible);

        foreach (var node in far)
        {
            var seen = node.Event_Config!.Visible;
            Assert.Equal((node.Index, seen, seen ? "shadow" : "no"), Looks(node));
        }
        var luggage = Map.ActiveRougeEventNodes.First(node => node.Event_Config!.RougeEventType == chest);
        Assert.Equal((luggage.Index, true, "light"), Looks(luggage));

        static (int Node, bool Icon, string Plate) Looks(RougeEventNode node) =>
            (node.Index, node.Light.Find("Event")!.Children[0].Active, node.info.m_Visible.Page);
    }

    [Fact]
    public void TheStoreRestocksOnceWhenItsPeriodEnds()
    {
        using var game = GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        game.Tap(run.Screen.m_Btn_Store);
        game.Wait(6);
        // Read after the wait, so it is the limit of the stock on show. Buying one piece lowers
        // it, which makes the later return to this number proof of a restock.
        var stock = RougeStore.Data[0].LimitNum;
        game.TapAt(run.Screen.m_Panel_RougeStore.m_List_Item.ChildAt<UI_Btn_RandomItem>(0).m_n22.ScreenBounds.Center);
        Assert.Equal(stock - 1, RougeStore.Data[0].LimitNum);

        game.Edit(context => context.Sheet.Store("RougeStore").ShelfLife = context.Now.AddSeconds(1));
        game.Wait(12);

        // The count covers the whole session: one fetch beyond the first is allowed, and a
        // repeated restock during the long wait would make it 3.
        Assert.Equal((2, stock), (game.Network.Count("GetNewRougeStore"), RougeStore.Data[0].LimitNum));
    }

    [Theory]
    [InlineData(120, "no")]
    [InlineData(3.9f, "battle")]
    public void APressThatStraysATapsReachFromATileAndComesBackOpensNothing(float travel, string page)
    {
        using var game = GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap);
        var screen = new RunPlayer(game).Screen;
        game.Wait(1);
        var tile = Vector2.Round(MathUtils.WorldToCanvasPosition(Map.RougeEventNodes[2].Tile.Position));

        // The press ends where it began, so only the farthest point of its path tells the rows
        // apart: 120 units away spoils the tap, 3.9 does not.
        game.DragOutAndBack(tile, tile + new Vector2(0, travel), 40);
        game.Settle();

        Assert.Equal(page, screen.m_Event.Page);
    }

    [Fact]
    public void OnlyTilesWithinReachAnswerAndTheReducedCameraPicksEvenAfterADrag()
    {
        using var game = GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap);
        var screen = new RunPlayer(game).Screen;
        game.Wait(1);
        var tile = MathUtils.WorldToCanvasPosition(Map.RougeEventNodes[2].Tile.Position);
        var full = Map.cameraInputHandler;
        // With the camera held still, the tile stays at the screen position computed above while
        // the drag runs.
        full.NoMove = true;

        game.TapWorld(Map.RougeEventNodes[4].Tile.Position);
        game.Drag(tile + new Vector2(0, 200), tile);
        // Covers both attempts before it: the tap on node 4, which is out of reach, and the drag
        // that ends on node 2, which the full handler does not take for a tap.
        Assert.Equal("no", screen.m_Event.Page);

        full.Enabled = false;
        full.Object.Add(new CameraInputHandlerRouge { camera = full.camera, composer = full.composer, NoMove = true });
        game.Wait(2);
        // The position is computed again because the view may have shifted while the new handler
        // took over.
        tile = MathUtils.WorldToCanvasPosition(Map.RougeEventNodes[2].Tile.Position);
        game.Drag(tile + new Vector2(0, 200), tile);
        Assert.Equal("battle", screen.m_Event.Page);
    }
}
