namespace Driftport.Journeys.WorldMap;

/// <summary>What the world map shows around the ship's planet, from the design height to the tallest windows.</summary>
public sealed class FramingTests
{
    public static TheoryData<int, int> StagesAndHeights => new MatrixTheoryData<int, int>(
        [1, 3, 5, 7, 8], [1280, 1440, 1600, 1760, 1920, 2000]);

    [Theory]
    [MemberData(nameof(StagesAndHeights))]
    public void NoPlanetOrPlateHidesUnderTheRibbonOrPastASideAndNoRoomIsLeftEmptyPastTheLast(int stage, int height) =>
        AssertFramed(Saves.OnStage(stage), height);

    /// <summary>The player's plate then stands amid all the planets, where no view can keep it off the ribbon.</summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(1600)]
    [InlineData(2000)]
    public void TheLastStageDoneKeepsThePlayersPlateOffTheRibbonToo(int height) =>
        AssertFramed(Saves.OnStage(8).With(player =>
            player.system.CompleteQnum = Saves.Tables.Pass_Config[7].TargetQuestNum), height);

    private static void AssertFramed(SavedGame save, int height)
    {
        using var game = GameDriver.Start(save, new() { Scene = "SceneSpace", Height = height });
        var map = Game.Instance.Space!;
        var screen = map.UI;
        var room = Rect.FromEdges(0, screen.m_Panel_Player.ScreenBounds.Bottom, Screen.Size.X, Screen.Size.Y);

        game.Step();
        var planets = map.PlanetRaces.Children.Select(planet => (planet.Name, Box: MapFraming.BoxOf(planet)));
        var plates = map.Races.Where(race => race.HUD.Visible)
            .Select(race => (race.HUD.m_T_RaceName.Text, Box: race.HUD.ScreenBounds));
        foreach (var (name, box) in planets.Concat(plates))
        {
            foreach (var bar in (Widget[])[screen.m_n10, screen.m_Btn_Back])
                Assert.True(bar.ScreenBounds.Intersect(box).IsEmpty, $"{name} at {box} is under {bar.Name}");

            // One that the top or the foot of the screen cuts already may be cut at a side too.
            var isInHeight = box.Y >= 0 && box.Bottom <= Screen.Size.Y;
            Assert.True(!isInHeight || (box.X >= 0 && box.Right <= Screen.Size.X), $"{name} at {box} is cut at a side");
        }

        var ship = map.CurretEffect.Position;
        var standing = map.PlanetRaces.Children.Single(planet => Vector3.Distance(planet.Position, ship) < 1);
        var here = MapFraming.BoxOf(standing);
        Assert.True(room.Contains(here), $"The ship's planet shows at {here}");
        var last = MapFraming.BoxOf(map.PlanetRaces.Children.MaxBy(planet => planet.Position.Z)!);
        if (room.Contains(last))
            Assert.True(last.Y - room.Y < room.Height / 3, $"Beyond the last planet, at {last}, lies only sky");
    }
}
