/*
 * Checks the world map against saves on various stages: who holds which planet, where the ship is,
 * and how the flight to the next planet plays. Map reads the current scene at each use, so it is
 * valid only while SceneSpace is loaded. The helpers at the end compare positions and tints, as
 * the map shows ownership by the colour of a planet's range sprite.
 */
namespace Driftport.Journeys.WorldMap;

public sealed class WorldMapTests
{
    private static readonly DriverOptions OnMap = new() { Scene = "SceneSpace" };

    private static Space Map => Game.Instance.Space!;

    /// <summary>
    /// Holdings count the planets of the races in order and add up to eight. On stage 4 the player
    /// has won three, which were all that the second race had. Plates stand over the player, once
    /// it holds a planet, and over the race being fought: "1 3" there, though the fourth race still
    /// has two planets.
    /// </summary>
    [Theory]
    [InlineData(1, "mesa", "0 3 3 2", "2")]
    [InlineData(2, "dune", "1 2 3 2", "1 2")]
    [InlineData(4, "frost", "3 0 3 2", "1 3")]
    [InlineData(8, "mire", "7 0 0 1", "1 4")]
    [InlineData(8, "mire", "8 0 0 0", "1", true)]
    public void FactionsKeepWhatThePlayerHasNotWon(
        int stage, string planet, string holdings, string plates, bool questsDone = false)
    {
        // Stages count from 1 and table rows from 0. With the target reached, the last stage
        // counts as won and its planet passes to the player.
        var target = questsDone ? Saves.Tables.Pass_Config[stage - 1].TargetQuestNum : 0;
        var save = Saves.OnStage(stage).With(player => player.system.CompleteQnum = target);
        using var game = GameDriver.Start(save, OnMap);

        Assert.Equal(holdings, string.Join(' ', Map.Races.Select(race => race.RacesTransform.Length)));
        var named = Map.Races.Where(race => race.HUD.Visible);
        Assert.Equal(plates, string.Join(' ', named.Select(race => race.Config.ID)));
        Assert.All(Map.Races, race =>
            Assert.All(race.RacesTransform, held => Assert.Equal(ColorOf(race), TintOf(held.Name))));
        Assert.Same(Map.Visions[(int)Map.PassConfig.Vision], Assert.Single(Map.Visions, vision => vision.Active));
        Assert.Equal((true, !questsDone), (ShipIsAt(planet), Map.攻击特效.Active));
    }

    [Fact]
    public void TheMapCanBeVisitedDraggedAndLeft()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.Tap(game.Screen<UI_Panel_Main>().m_Btn_World);
        game.UntilScene("SceneSpace");
        var plate = Map.PlayerHud.Position;

        game.Drag(new Vector2(360, 800), new Vector2(360, 500));
        game.Wait(1);
        // A drag of 300 upwards must lift the plate by more than 200, which leaves some room for
        // how closely the map follows.
        Assert.True(Map.PlayerHud.Position.Y < plate.Y - 200);

        game.Await(Game.Instance.ChangeName("Nomad"));
        Assert.Equal("Nomad", Map.PlayerHud.m_T_RaceName.Text);
        Stage.CloseAllWindows();

        var screen = Map.UI;
        game.Tap(screen.m_Btn_Back);
        // The screen stops taking touches at once, before the next scene has loaded, so a second
        // tap cannot leave twice.
        Assert.False(screen.Touchable);
        game.UntilScene("Pass_4");
    }

    [Theory]
    [InlineData(3, "dune", "ember", false)]
    [InlineData(4, "ember", "frost", true)]
    public void AfterAStageItsPlanetIsCapturedAndTheShipFliesOn(int stage, string from, string to, bool facesRight)
    {
        using var game = GameDriver.Start(Saves.OnStage(stage));
        // This flag makes the visit play the capture and the flight. It is static, as is
        // PlayAnimations, so both must be down again at the end or a later visit would play them
        // too.
        Game.GotoNextPassAnimation = true;
        game.Tap(game.Screen<UI_Panel_Main>().m_Btn_World);

        game.Until(() => Space.PlayAnimations);
        Assert.True(ShipIsAt(from) && Map.占领特效.Active && CameraInputHandler.NoDragging);
        // The capture has only begun: the planet still lacks the player's colour, which it must
        // have by the time the ship attacks the next one.
        Assert.NotEqual(ColorOf(Map.Races[0]), TintOf(from));
        Assert.Equal(facesRight, Map.StarShipmodel.Mirrored);
        Assert.False(Map.UI.m_Btn_Back.IsOnScreen);

        game.Until(() => Map.攻击特效.Active);
        Assert.True(ShipIsAt(to));
        Assert.Equal(ColorOf(Map.Races[0]).R, TintOf(from).R, 0.001);

        game.UntilScene($"Pass_{stage}");
        Assert.False(Space.PlayAnimations || Game.GotoNextPassAnimation);
    }

    [Fact]
    public void TheGuideCapturesFirstAndFliesWhenItsDialogueSaysSo()
    {
        var save = Saves.OnStage(2).With(player => player.system.NewGuidDialogueClass = 111);
        using var game = GameDriver.Start(save, OnMap);
        Assert.False(Map.UI.m_Btn_Back.IsOnScreen);

        game.Until(() => Stage.HasModalWindow);
        Assert.True(ShipIsAt("mesa"));
        // Taps through the dialogue until it starts the flight. The limit of 20 keeps a stuck
        // dialogue from looping for ever.
        for (var taps = 0; taps < 20 && !Space.PlayAnimations; taps++)
        {
            game.TapAt(new Vector2(360, 1000));
            game.Wait(0.5f);
        }

        game.Until(() => ShipIsAt("dune"));
        game.UntilScene("Pass_2");
        Assert.False(Space.PlayAnimations);
    }

    /// <summary>
    /// Each digit of the short form is doubled, so "#f80" is FF, 88, 00. Eight digits end with the
    /// alpha. Two digits or an unknown name give null.
    /// </summary>
    [Theory]
    [InlineData("#f80", "#FF8800")]
    [InlineData("#ff880080", "#FF880080")]
    [InlineData("red", "#FF0000")]
    [InlineData("#12", null)]
    [InlineData("rusty", null)]
    public void FactionColoursAreReadAsOnTheWeb(string text, string? expected) =>
        Assert.Equal(expected is null ? null : Color.Parse(expected), HtmlColor.Parse(text));

    private static bool ShipIsAt(string planet) =>
        Vector3.Distance(Map.CurretEffect.Position, Map.PlanetRaces.Find(planet)!.Position) < 0.1f;

    private static Color TintOf(string planet) => Map.PlanetRaces.Find($"{planet}/范围")!.Get<Sprite>()!.Tint;

    /// <summary>
    /// The table keeps the opacity apart from the colour, so it is put in before a tint is
    /// compared.
    /// </summary>
    private static Color ColorOf(Race race) => Color.Parse(race.Config.Color).WithAlpha(race.Config.alpha);
}
