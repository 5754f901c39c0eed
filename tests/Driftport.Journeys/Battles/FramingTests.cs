/*
 * Looks for gaps in the scenery by giving the backdrops' plain sky a marker colour and searching a
 * drawn frame for it. Each test opens a battle on a window of a given height, recolours the
 * backdrops, and hands over to a scan of three pixel columns. The colour has to be set after the
 * battle is open, since the backdrops are found in the loaded scene.
 */
namespace Driftport.Journeys.Battles;

/// <summary>What the camera shows of a battle on windows from the design height to the tallest.</summary>
public sealed class FramingTests
{
    /// <summary>A colour that no picture has, given to the plain sky above the horizon.</summary>
    private static readonly Color Marked = Color.Parse("#FF00FF");

    [Theory]
    [InlineData("SceneBattle", BattleMode.normal, 1280)]
    [InlineData("SceneBattleSpore", BattleMode.normal, 1440)]
    [InlineData("SceneBattleFrost", BattleMode.normal, 1600)]
    [InlineData("SceneArena", BattleMode.pvp, 1760)]
    [InlineData("SceneBattle", BattleMode.boss, 1920)]
    [InlineData("SceneBattle", BattleMode.normal, 2000)]
    [InlineData("SceneBattleSpore", BattleMode.boss, 2000)]
    public void NoPlainSkyShowsUnderTheHeaderBeforeTheFightOrInIt(string scene, BattleMode mode, int height)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(8), new() { Height = height });
        // The rival is needed by the arena row alone; for the other modes the prepared answer goes
        // unused.
        game.Network.Answer("PvP", SparringRival.Of(game.Player, 15));
        var battle = game.OpenBattle(mode, scene);
        foreach (var backdrop in Director.FindAll<Backdrop>())
            backdrop.Sky = Marked;

        // An arena fight begins by itself once it is loaded, so there is no steady view before it
        // to look at.
        if (mode != BattleMode.pvp)
            AssertNoMarkedSky(battle, "before the fight");
        game.StartFight();
        game.Wait(1);
        AssertNoMarkedSky(battle, "in the fight");
    }

    [Fact]
    public void NoPlainSkyShowsOverTheTeamBeingEdited()
    {
        using var game = GameDriver.Start(Saves.MidGame(), new() { Height = 2000 });
        var battle = game.OpenBattle(to: BattlePlayLoadTo.edit);
        foreach (var backdrop in Director.FindAll<Backdrop>())
            backdrop.Sky = Marked;

        AssertNoMarkedSky(battle, "while the team is edited");
    }

    /// <summary>Looks down three columns of the screen, from the header, or the top, to the foot.</summary>
    private static void AssertNoMarkedSky(Battle battle, string when)
    {
        // The frame is drawn into a backend whose pixels can be read back, so the check sees the
        // finished picture and not the layout.
        using var frame = new SnapshotBackend();
        frame.Submit(Current.Host.Draw());
        var header = battle.UI.m_Panel_Player;
        // Without a header on screen, as may be the case while editing, the scan starts at the
        // very top.
        var top = Screen.ToPixel(new(0, header.IsOnScreen ? header.ScreenBounds.Bottom : 0)).Y;
        // The columns are given in design units, 8 from either edge and one in the middle, and are
        // turned into pixels for reading. The failure message turns the row back into design
        // units.
        foreach (var x in new[] { 8f, Screen.Size.X / 2, Screen.Size.X - 8 })
        {
            var column = (int)Screen.ToPixel(new(x, 0)).X;
            for (var y = (int)top; y < Screen.PixelHeight; y++)
            {
                if (IsMarked(frame.PixelAt(column, y)))
                    Assert.Fail($"Plain sky shows {when} at {x}, {Screen.ToDesign(new(0, y)).Y}");
            }
        }
    }

    /// <summary>
    /// The margin of 0.05 forgives slight rounding: 0.97, 0.02, 0.97 still counts as marked, while
    /// a stronger blend with the scenery does not.
    /// </summary>
    private static bool IsMarked(Color pixel) => pixel is { R: > 0.95f, G: < 0.05f, B: > 0.95f };
}
