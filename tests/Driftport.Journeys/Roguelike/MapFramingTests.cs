/*
 * Moves the camera from node to node of a level's map, up to the last one before the boss, and
 * checks what lands on the screen. The theory derives the free room between the title and the
 * controls, then measures nodes with TileBox, which projects a tile and its picture to a screen
 * rectangle. Node boxes depend on the camera, so they are taken only after it has been focused and
 * given time to arrive.
 */
namespace Driftport.Journeys.Roguelike;

/// <summary>What the camera shows of a level's map wherever the crew stands.</summary>
public sealed class MapFramingTests
{
    // How high the event's picture stands over its tile, and how far the tile's hexagon reaches to either side (its
    // picture's glow and its hit box reach further), in world units at scale 1.
    private const float PictureHeight = 1.6f;
    private const float HalfWidth = 1.18f;

    [Theory]
    [InlineData("RougeBattleDesert", 1280)]
    [InlineData("RougeBattleFrost", 1280)]
    [InlineData("RougeBattleSpore", 1280)]
    [InlineData("RougeBattleEmber", 1280)]
    [InlineData("RougeBattleDesert", 1560)]
    [InlineData("RougeBattleEmber", 1600)]
    [InlineData("RougeBattleSpore", 2000)]
    public void NoNodeAheadIsCutBySidesAndThoseWithinReachAreClearOfTheTitleTheButtonsAndTheBoss(
        string scene, int height)
    {
        using var game = GameDriver.Start(Saves.MidGame().InRun(1, MapLattice.Start), new() { Scene = scene, Height = height });
        var map = Rouge.Instance;
        var screen = game.Screen<UI_Panel_Rouge>();
        // The room spans the full width, from the lower edge of the time title to the upper edge
        // of whichever of the two controls stands higher. It is read once, while the node boxes
        // are read again at each standing.
        var room = Rect.FromEdges(
            0, screen.m_T_Time.ScreenBounds.Bottom, Screen.Size.X,
            Math.Min(screen.m_Btn_Back.ScreenBounds.Y, screen.m_List_FunctionBtn.ScreenBounds.Y));
        var boss = map.RougeEventNodes[MapLattice.Boss];

        for (var standing = MapLattice.Start; standing < MapLattice.Boss; standing++)
        {
            map.cameraInputHandler.Focus(map.RougeEventNodes[standing].Tile.Position);
            game.Wait(4);
            var bossBoxes = new[] { TileBox(boss), boss.info.ScreenBounds };
            // The highest index among the standing node and those beside it. A neighbour's index
            // is never above it, so neighbours stay out of the check against the sides.
            var floorEnd = MapLattice.Beside(standing).Append(standing).Max();
            foreach (var node in map.RougeEventNodes.Where(node => node.Index == standing || node.Index > floorEnd))
            {
                var box = TileBox(node);
                // A box wholly above or below the room may reach past the sides; only one that
                // overlaps its height is held to them.
                if (box.Bottom > room.Y && box.Y < room.Bottom)
                    Assert.True(box.X >= 0 && box.Right <= room.Right, $"From {standing}, node {node.Index} is cut at {box}");
            }

            foreach (var node in MapLattice.Ahead(standing).Prepend(standing).Select(index => map.RougeEventNodes[index]))
            {
                Rect[] boxes = [TileBox(node), node.info.ScreenBounds];
                foreach (var box in boxes)
                    Assert.True(room.Contains(box), $"From {standing}, node {node.Index} shows at {box}, out of {room}");
                if (node != boss)
                    Assert.False(
                        boxes.Any(box => bossBoxes.Any(other => !box.Intersect(other).IsEmpty)),
                        $"From {standing}, node {node.Index} meets the boss");
            }
        }
    }

    /// <summary>Where a tile lies on the screen, with the picture that stands on it.</summary>
    private static Rect TileBox(RougeEventNode node)
    {
        var camera = Game.Instance.mainCamera;
        var tile = node.Tile;
        var area = tile.Get<HitBox>()!;
        var half = (area.Size / 2) with { X = HalfWidth };
        // The corners have a Y of 0, so they lie at the height of the hit box's centre, 1.18 to
        // either side, with the depth taken from the hit box. The top of the picture is added
        // before projection, and the extremes of the five projected points make the box.
        var points = new[] { new Vector3(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1) }
            .Select(corner => tile.ToWorld(area.Center + corner * half))
            .Append(tile.ToWorld(Vector3.UnitY * PictureHeight))
            .Select(camera.ToScreen)
            .ToList();
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Rect(least, most - least);
    }
}
