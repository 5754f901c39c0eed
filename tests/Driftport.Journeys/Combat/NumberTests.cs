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

        var boxes = Director.FindAll<FloatingText>().ConvertAll(OnScreen);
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
        var turn = camera.Object.Rotation;
        var (right, up) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn));
        var centre = camera.ToScreen(world);
        var perWorld = Vector2.Distance(camera.ToScreen(world + right), centre);
        var shift = (screen - centre) / perWorld;
        return world + right * shift.X - up * shift.Y;
    }

    /// <summary>The box that a number may cover on the screen as it swells and drifts, and how far it rises.</summary>
    private static (Rect Box, float Rise) OnScreen(FloatingText number)
    {
        var camera = Game.Instance.mainCamera;
        var at = number.Object.Position;
        var centre = camera.ToScreen(at);
        var right = Vector3.Transform(Vector3.UnitX, camera.Object.Rotation);
        var perArt = Vector2.Distance(camera.ToScreen(at + right), centre) * number.Object.Scale.Y / Visual.ArtUnits;
        var footprint = number.Footprint();
        return (new Rect(centre + footprint.Position * perArt, footprint.Size * perArt), number.Rise * perArt);
    }
}
