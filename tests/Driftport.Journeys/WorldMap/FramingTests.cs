namespace Driftport.Journeys.WorldMap;

/// <summary>What the world map shows around the ship's planet, from the design height to the tallest windows.</summary>
public sealed class FramingTests
{
    public static TheoryData<int, int> StagesAndHeights => new MatrixTheoryData<int, int>(
        [1, 5, 7, 8], [1280, 1440, 1600, 1760, 1920, 2000]);

    [Theory]
    [MemberData(nameof(StagesAndHeights))]
    public void NoPlanetHidesUnderTheRibbonAndNoRoomIsLeftEmptyPastTheLast(int stage, int height)
    {
        using var game = GameDriver.Start(Saves.OnStage(stage), new() { Scene = "SceneSpace", Height = height });
        var map = Game.Instance.Space!;
        var screen = map.UI;
        var room = Rect.FromEdges(0, screen.m_Panel_Player.ScreenBounds.Bottom, Screen.Size.X, Screen.Size.Y);

        foreach (var planet in map.PlanetRaces.Children)
        {
            var box = MapFraming.BoxOf(planet);
            foreach (var bar in (Widget[])[screen.m_n10, screen.m_Btn_Back])
                Assert.True(bar.ScreenBounds.Intersect(box).IsEmpty, $"{planet.Name} at {box} is under {bar.Name}");
        }

        var ship = map.CurretEffect.Position;
        var standing = map.PlanetRaces.Children.Single(planet => Vector3.Distance(planet.Position, ship) < 1);
        var here = MapFraming.BoxOf(standing);
        Assert.True(room.Contains(here), $"The ship's planet shows at {here}");
        var last = MapFraming.BoxOf(map.PlanetRaces.Children.MaxBy(planet => planet.Position.Z)!);
        if (room.Contains(last))
            Assert.True(last.Y - room.Y <= 2 * last.Height, $"Beyond the last planet, at {last}, lies only sky");
    }
}
