/*
 * Checks where floating numbers land: apart from each other, inside the screen, clear of the
 * controls at the foot, and drawn over a unit's bar. Each test puts a unit on a fresh field and
 * steps a frame before it measures anything. It then spawns numbers at a screen place, turned into
 * a world point at the unit's depth, and reads back their boxes or the rendered pixels.
 */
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

        // All six start from one point with no frame between them, and their widths run from one
        // digit to six, so only the placing of the numbers can keep them apart.
        unit.ShowNumber(battle.damageNumbersNormal, place, 11_119);
        unit.ShowNumber(battle.damageNumbersHeal, place, -1_119);
        unit.ShowNumber(battle.damageNumbersCritical, place, 240_518);
        unit.ShowMiss(place);
        unit.ShowNumber(battle.damageNumbersNormalEnemy, place, 7);
        unit.ShowNumber(battle.damageNumbersHeal, place, -30);

        var boxes = Director.FindAll<FloatingText>().ConvertAll(number => number.OnScreen(Game.Instance.mainCamera));
        Assert.Equal(6, boxes.Count);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Y grows downwards, so the box is stretched up by its rise to cover the whole path: a box
        // at Y 100, 40 high, with a rise of 60 is checked from 40 to 140.
        foreach (var (box, rise) in boxes)
            Assert.True(screen.Contains(box with { Y = box.Y - rise, Height = box.Height + rise }), $"{box} leaves the screen");

        // Skipping past the current index compares each pair once, 15 pairs for six numbers, and
        // never a box with itself.
        foreach (var (index, one) in boxes.Index())
            foreach (var (other, _) in boxes.Skip(index + 1))
                Assert.True(one.Box.Intersect(other).IsEmpty, $"{one.Box} covers {other}");
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.5f)]
    [InlineData(0.97f)]
    public void NumbersAtTheFootOfTheFightRiseAboveItsControls(float across)
    {
        using var field = new TestField();
        var unit = field.Add(player: true);
        var screen = Battle.Instance.UI;
        (screen.m_stage.Page, screen.m_Panel_BattleStart.m_ship.Page) = ("start", "yes");
        field.Driver.Step();
        // Thirty units above the bottom edge is where the controls lie, so the numbers have to be
        // moved up to pass.
        var place = AtScreen(unit.Point(Hero.WoundBone), new(across * Screen.Size.X, Screen.Size.Y - 30));

        unit.ShowNumber(Battle.Instance.damageNumbersCritical, place, 2_027);
        unit.ShowNumber(Battle.Instance.damageNumbersHeal, place, -860);
        unit.ShowMiss(place);

        var controls = screen.m_Panel_BattleStart;
        Widget[] foot =
        [
            controls.m_n12, controls.m_List_HeroSkill, controls.m_Btn_Auto, controls.m_Btn_Speed2, controls.m_Btn_ShipSkill,
        ];
        foreach (var number in Director.FindAll<FloatingText>())
        {
            // Only the starting box is compared, since rising takes a number further from the
            // foot.
            var (box, rise) = number.OnScreen(Game.Instance.mainCamera);
            foreach (var control in foot)
                Assert.True(box.Intersect(control.ScreenBounds).IsEmpty, $"{box}, rising {rise}, meets {control.Name}");
        }
    }

    [Fact]
    public void ANumberThatRisesThroughAUnitsBarShowsOverIt()
    {
        using var field = new TestField();
        var unit = field.Add(player: false);
        unit.HUD!.m_BattleStage.Index = 1;
        unit.ShowHealth();
        field.Driver.Step();
        var bar = unit.HUD.Bar.ScreenBounds;

        unit.ShowNumber(Battle.Instance.damageNumbersNormal, AtScreen(unit.Point(Hero.WoundBone), bar.Center), 88_888);
        field.Driver.Step();
        var number = Assert.Single(Director.FindAll<FloatingText>());
        using var frame = new SnapshotBackend();
        frame.Submit(Current.Host.Draw());
        // Both pictures are taken without a step between them, so only the change of Fade can
        // alter a pixel. If the bar were drawn over the number, the two would match.
        var withNumber = PixelsWithin(frame, bar);
        number.Fade = 1;
        frame.Submit(Current.Host.Draw());

        var changed = PixelsWithin(frame, bar).Zip(withNumber).Count(pair => pair.First != pair.Second);
        Assert.True(changed > 20, $"The number changes {changed} pixels of the bar");
    }

    /// <summary>The colours of the pixels inside a box of the screen, short of its rounded ends.</summary>
    private static List<Color> PixelsWithin(SnapshotBackend frame, Rect box)
    {
        var (from, to) = (Screen.ToPixel(box.Position), Screen.ToPixel(box.Position + box.Size));
        // Half the height is cut from each end and two pixels from top and bottom: a bar of 200 by
        // 20 pixels yields 180 by 16.
        var inset = (to.Y - from.Y) / 2;
        var pixels = new List<Color>();
        for (var y = (int)from.Y + 2; y < (int)to.Y - 2; y++)
            for (var x = (int)(from.X + inset); x < (int)(to.X - inset); x++)
                pixels.Add(frame.PixelAt(x, y));
        return pixels;
    }

    /// <summary>The point at the same depth as another that shows at a place of the screen.</summary>
    private static Vector3 AtScreen(Vector3 world, Vector2 screen)
    {
        var camera = Game.Instance.mainCamera;
        // Moves the point by the gap between the wanted place and where it shows now.
        return camera.Shifted(world, screen - camera.ToScreen(world));
    }
}
