namespace Driftport.Journeys.Combat;

/// <summary>The numbers that float over a unit.</summary>
public sealed class NumberTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 2)]
    [InlineData(0.99f, 0.5f, 1)]
    [InlineData(0.01f, 0.5f, 1)]
    [InlineData(0.5f, 0.05f, 1)]
    public void NumbersThatLandTogetherOnOneUnitNeitherCoverEachOtherNorLeaveTheScreen(
        float across, float down, float unitScale)
    {
        using var field = new TestField();
        var unit = field.Add(player: false);
        unit.Object.LocalScale *= unitScale;
        field.Driver.Step();
        var battle = Battle.Instance;
        var place = AtScreen(unit.Point(Hero.WoundBone), new(across * Screen.Size.X, down * Screen.Size.Y));

        unit.ShowNumber(battle.damageNumbersNormal, place, 11_119);
        unit.ShowNumber(battle.damageNumbersHeal, place, -1_119);
        unit.ShowNumber(battle.damageNumbersCritical, place, 240_518);
        unit.ShowMiss(place);
        unit.ShowNumber(battle.damageNumbersNormalEnemy, place, 7);
        unit.ShowNumber(battle.damageNumbersHeal, place, -30);

        var boxes = Director.FindAll<FloatingText>().ConvertAll(number => number.OnScreen(Game.Instance.mainCamera));
        Assert.Equal(6, boxes.Count);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var (box, rise) in boxes)
            Assert.True(screen.Contains(box with { Y = box.Y - rise, Height = box.Height + rise }), $"{box} leaves the screen");

        foreach (var (index, one) in boxes.Index())
            foreach (var (other, _) in boxes.Skip(index + 1))
                Assert.True(one.Box.Intersect(other).IsEmpty, $"{one.Box} covers {other}");
    }

    /// <summary>The point at the same depth as another that shows at a place of the screen.</summary>
    private static Vector3 AtScreen(Vector3 world, Vector2 screen)
    {
        var camera = Game.Instance.mainCamera;
        return camera.Shifted(world, screen - camera.ToScreen(world));
    }
}
