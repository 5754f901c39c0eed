namespace Driftport.Journeys.Base;

public sealed class VisitorTests
{
    [Fact]
    public void AVisitorWalksOneLegAtATimeOutlastsARefusalAndComesBackAfterItsGift()
    {
        using var game = GameDriver.Start(Saves.Built(2));
        var visitor = Come(game, "tourist");
        var path = visitor.Object.Get<LoopMove>()!;

        // A second leg would reach the first point again, and start a walk of its own from there.
        game.Until(() => path.currentPointIndex == 1, 5);
        game.Wait(2);
        var halfway = (path.points[1].Position + path.points[2].Position) / 2;
        Assert.InRange((visitor.Object.Position - halfway).Length(), 0, 0.05);

        var diamonds = game.Stock(ItemIds.Diamond);
        game.Network.Refuse("GainNpcDraw");
        game.TapWorld(visitor.Object);
        game.Wait(1);
        Assert.False(path.IsPaused || visitor.Hud.Visible);

        game.TapWorld(visitor.Object);
        game.TapWorld(visitor.Object);
        game.Until(() => visitor.Hud.Visible);
        game.Until(() => !visitor.IsRunning);
        Assert.Equal((diamonds + 5, 2), (game.Stock(ItemIds.Diamond), game.Network.Count("GainNpcDraw")));

        game.Wait(visitor.nextWaitSecondShow - 1);
        Assert.False(visitor.IsRunning);
        game.Wait(2);
        game.TapWorld(visitor.Object);
        Assert.Equal(diamonds + 10, game.Stock(ItemIds.Diamond));
    }

    [Fact]
    public void TheTraderWaitsOutADeclinedOfferAndLeavesAfterTheVideo()
    {
        using var game = GameDriver.Start(Saves.Built(2));
        var (trader, ui) = (Come(game, "trader"), game.Screen<UI_Panel_Main>());
        var gold = game.Stock(ItemIds.Gold);
        game.Wait(4);

        game.TapWorld(trader.Object);
        game.Tap(ui.m_Panel_NpcReward.m_Btn_Close);
        game.TapWorld(trader.Object);
        game.Tap(ui.m_Panel_NpcReward.m_Btn_Adv);
        game.Until(() => !trader.IsRunning);

        Assert.Equal("no", ui.m_mainfunction.Page);
        Assert.True(game.Stock(ItemIds.Gold) >= gold + Math.Floor(10 * Game.Sheet.MinuteProduct(ItemIds.Gold)));
    }

    public static TheoryData<int> Stages => [.. Saves.StageNumbers];

    /// <summary>
    /// Wherever each of them is on its rounds, or on its way in from the dock, they stand clear of the buildings, the
    /// ship and those who came before them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void VisitorsWalkAroundTheBuildingsAndEachOther(int stage)
    {
        using var game = GameDriver.Start(Saves.Built(stage));
        var pass = Game.Instance.Pass!;
        var ship = pass.ShipPoint.Position;
        var buildings = pass.Buildings.Select(building => (Name: $"{building.configId}", Area: Footprint(building.Object)));
        var visitors = Director.Roots.Where(root => root.Get<NpcDraw>() is not null)
            .OrderBy(root => root.Get<NpcDraw>()!.firstWaitSecondShow)
            .Select(root => (root.Name, Walk: Walk(root))).ToList();

        var faults = new List<string>();
        foreach (var (index, (name, (arrival, rounds))) in visitors.Index())
        {
            var shipArea = new Rect(ship.X - ShipReach, ship.Z - ShipReach, 2 * ShipReach, 2 * ShipReach);
            faults.AddRange(rounds.Where(shipArea.Contains).Take(1).Select(place => $"{name} crosses the ship at {place}"));
            foreach (var (building, area) in buildings)
            {
                faults.AddRange(rounds.Concat(arrival).Where(area.Contains).Take(1)
                    .Select(place => $"{name} crosses {building} at {place}"));
            }

            foreach (var (earlier, (_, theirs)) in visitors.Take(index))
            {
                faults.AddRange(rounds.Concat(arrival)
                    .SelectMany(mine => theirs.Where(their => Math.Abs(mine.X - their.X) < VisitorWidth
                        && Math.Abs(mine.Y - their.Y) < VisitorDepth).Select(their => (mine, their)))
                    .Take(1).Select(pair => $"{name} meets {earlier} at {pair.mine} and {pair.their}"));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>How far apart two visitors must stand across the screen, or else up it, not to cover each other.</summary>
    private const float VisitorWidth = 1;
    private const float VisitorDepth = 1.8f;

    /// <summary>Half the side of the square that the docked ship covers.</summary>
    private const float ShipReach = 1.6f;

    /// <summary>The ground under a building, with room for a visitor's half beside it.</summary>
    private static Rect Footprint(SceneObject building)
    {
        var box = building.Get<HitBox>()!;
        var (centre, size) = (box.WorldCenter, box.Size * building.Scale);
        var (halfWidth, halfDepth) = (size.X / 2 + 0.55f, size.Z / 2 + 0.3f);
        return new Rect(centre.X - halfWidth, centre.Z - halfDepth, 2 * halfWidth, 2 * halfDepth);
    }

    /// <summary>Where a visitor's feet pass, first on its way in and then on its rounds, as points of the ground.</summary>
    private static (Vector2[] Arrival, Vector2[] Rounds) Walk(SceneObject visitor)
    {
        var points = visitor.Get<LoopMove>()!.points.Select(point => Ground(point.Position)).ToArray();
        return (Leg(Ground(visitor.Position), points[1]), [.. points.Index().SelectMany(
            point => Leg(point.Item, points[(point.Index + 1) % points.Length]))]);

        static Vector2 Ground(Vector3 place) => new(place.X, place.Z);
        static Vector2[] Leg(Vector2 from, Vector2 to) =>
            [.. Enumerable.Range(0, 20).Select(step => Vector2.Lerp(from, to, step / 20f))];
    }

    private static NpcDraw Come(GameDriver game, string name)
    {
        var visitor = Director.Roots.First(root => root.Name == name).Get<NpcDraw>()!;
        game.Wait(visitor.firstWaitSecondShow - 2);
        Assert.False(visitor.IsRunning);
        game.Until(() => visitor.IsRunning, 3);
        return visitor;
    }
}
