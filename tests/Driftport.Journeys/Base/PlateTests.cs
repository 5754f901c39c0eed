namespace Driftport.Journeys.Base;

/// <summary>The plates over the buildings keep out of the way of the screen's controls and of each other's names.</summary>
public sealed class PlateTests
{
    private static Pass Pass => Game.Instance.Pass!;

    [Theory]
    [InlineData(99, -99)]
    [InlineData(0, -99)]
    [InlineData(-99, 99)]
    public void APlateThatWouldRunUnderAControlMakesWayUntilItIsClear(float x, float z)
    {
        using var game = GameDriver.Start(Saves.Built(4));
        Pass.cameraInputHandler.LookAt(new(x, 0, z));
        game.Wait(1);
        var under = PlatesMakeWay();
        Assert.NotEmpty(under);

        Pass.cameraInputHandler.LookAt(Vector3.Zero);
        game.Wait(1);
        Assert.NotEmpty(under.Except(PlatesMakeWay()));
    }

    /// <summary>
    /// A building is retaken, but a casino hall or one that opens by the total level is only opened, as nothing is
    /// fought for it.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Retake Radar Tower")]
    [InlineData(1, false, "Open Solar Farm")]
    [InlineData(5, true, "Open Cocktail Bar")]
    public void TheLockPlateSaysHowTheNextBuildingIsTaken(int stage, bool inCasino, string said)
    {
        var save = inCasino ? Saves.OnStage(stage) : Saves.OnStage(stage).WithBuilding(stage * 100 + 2, 1);
        using var game = GameDriver.Start(save, new() { Scene = inCasino ? "Pass_Activity_1" : null });
        var buildings = inCasino ? Game.Instance.CasinoBuildings : Pass.Buildings;
        var next = buildings.Single(building => building.HudLock.Visible);

        Assert.Equal(said, ((UI_Hud_Lock)next.HudLock).m_Btn_Occupy_.m_title.Text);
    }

    [Fact]
    public void AnOverseersPlateMakesWayForTheNameOfABuildingBehindIt()
    {
        // The drag leads the plates away from the buttons on the right, and shows the names.
        using var game = GameDriver.Start(Saves.MidGame());
        var (from, to) = (new Vector2(360, 800), new Vector2(280, 770));
        game.Send(new InputEvent(InputKind.Press, from));
        game.Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, 0.1f)));
        game.Send(new InputEvent(InputKind.Move, to));
        game.Wait(0.5f);

        var covering = Pass.Buildings
            .Where(near => near.Hud.Visible)
            .Where(near => Pass.Buildings.Any(far => far != near && far.HudInfo.IsOnScreen
                && PlateClearance.LiesOver(near.Hud, far.HudInfo)
                && PlateClearance.Overlap(near.Hud.m_Btn_IdleHero.ScreenBounds, far.HudInfo.ScreenBounds)))
            .ToList();
        Assert.NotEmpty(covering);
        Assert.All(covering, near => Assert.Equal(0f, near.Hud.Alpha));

        game.Send(new InputEvent(InputKind.Release, to));
        game.Wait(0.5f);
        Assert.Empty(covering.Select(near => near.Hud).Intersect(PlatesMakeWay()));
    }

    /// <summary>Checks that no plate in sight lies under a control, and that a plate out of sight takes no taps.</summary>
    /// <returns>The plates out of sight.</returns>
    private static List<Widget> PlatesMakeWay()
    {
        var controls = Controls(Pass.UI);
        var (hidden, shown) = (Plates().Where(plate => plate.Alpha == 0).ToList(), Plates().Where(plate => plate.Alpha == 1));
        Assert.All(hidden, plate => Assert.False(plate.Touchable));
        Assert.All(shown, plate => Assert.True(plate.Touchable && !Faces(plate).Any(
            face => controls.Any(control => PlateClearance.Overlap(face, control))), $"A {plate.GetType().Name} lies under a control."));
        Assert.Equal(hidden.Count + shown.Count(), Plates().Count());
        return hidden;
    }

    /// <summary>The purse, the header, the quests, the side buttons, the two big buttons and the dock.</summary>
    private static Rect[] Controls(UI_Panel_Main ui) =>
    [
        .. ((Widget[])
        [
            ui.m_Panel_Player, ui.m_n93, ui.m_Btn_Reward, ui.m_T_Rank, .. ui.m_List_SocialFunction.Children,
            ui.m_Btn_7Day, .. ui.m_Panel_QuestList.m_List_Quest.Children, ui.m_Btn_GetAll, ui.m_Btn_Battle,
            ui.m_Bg_Function, ui.m_Btn_World,
        ]).Where(control => control.IsOnScreen).Select(control => control.ScreenBounds),
    ];

    private static IEnumerable<Widget> Plates() =>
        Pass.Buildings.SelectMany(building => (Widget[])[building.Hud, building.HudLock, building.HudInfo])
            .Where(plate => plate.IsOnScreen);

    /// <summary>What a plate shows of itself.</summary>
    private static IEnumerable<Rect> Faces(Widget plate) => (plate switch
    {
        UI_Hud_Idle idle => (Widget[])[idle.m_Btn_IdleHero, idle.m_Btn_IdleItem],
        UI_Hud_Lock locked => [locked.m_lab_Lock, locked.m_Btn_Occupy_],
        _ => [plate],
    }).Where(part => part.IsOnScreen).Select(part => part.ScreenBounds);
}
