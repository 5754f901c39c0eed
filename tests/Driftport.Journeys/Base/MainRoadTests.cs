/*
 * Walks the player along the story from a blank save to the last stage and checks the stage, scene
 * and arrows reached on the way. Tests start their own GameDriver, on a new save, on one placed at
 * a stage, or on one from `Finished` whose quests already count as done. A QuestFollower then
 * plays or just leaves the stage, calling its Watcher at moments of the story, and this is how
 * tests record scenes or break off midway. Other tests tap the widgets of the main screen
 * directly. Results are read from the game's live state, so they must come after the step that
 * causes them.
 */
namespace Driftport.Journeys.Base;

public sealed class MainRoadTests
{
    /// <summary>
    /// The claimed ids are compared as a sequence, so s1_1 to s1_11 must be claimed in this order,
    /// with none missing or doubled.
    /// </summary>
    [Fact]
    public void ANewPlayerTapsThroughTheTutorialIntoTheSecondStage()
    {
        using var game = GameDriver.Start(Saves.New());
        var scenes = new List<string>();
        var follower = new QuestFollower(game) { Watcher = _ => scenes.Add(game.Scene) };

        game.Tap(game.Screen<UI_Panel_BeginScene>().m_Btn_Skip);
        game.UntilScene("Pass_1");
        follower.FinishStage();
        // Taken before LeaveStage, so the range of 2 to 8 minutes of game time leaves out the trip
        // over the world map.
        var played = game.Now - Saves.Epoch;
        follower.LeaveStage();

        Assert.Equal(Enumerable.Range(1, 11).Select(number => $"s1_{number}"), follower.Claimed);
        Assert.InRange(played.TotalMinutes, 2, 8);
        // The watcher may note a scene many times. Distinct keeps the first of each, which leaves
        // the order of first visits.
        Assert.Equal(["Pass_1", "SceneSpace", "Pass_2"], scenes.Distinct());
        Assert.Equal((follower.Name, "1-2"), (game.Player.system.Name, game.Player.system.PassId));

        game.Restart();
        Assert.Equal("Pass_2", game.Scene);
        Assert.False(Game.Instance.Dialog.IsShowing);
    }

    [Fact]
    public void TheStoryLeadsFromTheSecondStageToTheLast()
    {
        // Index runs before Skip, so the numbers stay those of the table: the first entry here has
        // index 1 and becomes stage 2 in `Finished`. A stage with an empty Next has nowhere to
        // lead and is left out.
        foreach (var (index, stage) in Saves.Tables.Pass_Config.Index().Skip(1).Where(entry => entry.Item.Next != ""))
        {
            using var game = GameDriver.Start(Finished(index + 1));
            var told = new List<string>();
            new QuestFollower(game) { Watcher = moment => told.Add($"{moment} {game.Scene}") }.LeaveStage();

            Assert.Equal(stage.Next, game.Player.system.PassId);
            // There must be a dialogue in the scene that is left and another in the one reached,
            // where game.Scene by now is the new stage.
            Assert.Contains($"dialogue {stage.Scene}", told);
            Assert.Contains($"dialogue {game.Scene}", told);
        }
    }

    [Fact]
    public void SkippingEveryDialogueStillReachesTheSecondStage()
    {
        using var game = GameDriver.Start(Finished(1));

        new QuestFollower(game) { SkipsStory = true }.LeaveStage();

        Assert.Equal("Pass_2", game.Scene);
        Assert.False(Game.Instance.InNewGuidDialog);
    }

    [Fact]
    public void TheStoryResumesAfterTheGameWasClosedOnTheWorldMap()
    {
        using var game = GameDriver.Start(Finished(1));
        // The failing assertion is what stops the follower: it throws at the first moment noted on
        // the world map, and LeaveStage ends there with the journey half done. ThrowsAny is needed
        // because xUnit throws a subclass of XunitException, which Throws would reject.
        var quitter = new QuestFollower(game) { Watcher = _ => Assert.NotEqual("SceneSpace", game.Scene) };
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(quitter.LeaveStage);

        game.Restart();
        Assert.Equal("SceneSpace", game.Scene);
        new QuestFollower(game).ReturnToBase();

        Assert.Equal("Pass_2", game.Scene);
    }

    [Fact]
    public void ARefusedMoveCanBeTriedAgain()
    {
        using var game = GameDriver.Start(Finished(2));
        var main = game.Screen<UI_Panel_Main>();
        game.Tap(main.m_Btn_NextPass);

        // The refusal covers one request: the first tap leaves the player on 1-2, and the second
        // goes through with nothing reset in between.
        game.Network.Refuse("GotoNextPass");
        game.Tap(main.m_Panel_PassReward.m_Btn_GoPass);
        Assert.Equal("1-2", game.Player.system.PassId);

        game.Tap(main.m_Panel_PassReward.m_Btn_GoPass);
        Assert.Equal("1-3", game.Player.system.PassId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuideLeadsFromTheQuestListToItsTargetAndBack(bool obeyed)
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var main = game.Screen<UI_Panel_Main>();
        var (list, plate) = (main.m_Panel_QuestList, Game.Instance.Buildings[0].Hud);
        Assert.Equal(("yes", "no"), Arrows());

        game.Tap(list.m_List_Quest.Children[0]);
        game.Tap(main.m_Panel_Quest.m_Btn_Go);
        // Showing the screen anew must not send the arrow back to the list while the target is
        // still unused.
        main.Show();
        Assert.Equal(("no", "yes"), Arrows());

        game.Wait(3);
        // Either tap ends the pointing, on the target itself or on a different button, and the
        // arrow returns to the list.
        game.Tap(obeyed ? plate.m_Btn_IdleItem : main.m_Btn_GetAll);
        Assert.Equal(("yes", "no"), Arrows());

        (string, string) Arrows() => (list.m_arrow.Page, plate.m_arrow.Page);
    }

    [Theory]
    [InlineData("s1_3", "yes")]
    [InlineData("s1_2", "no")]
    public void AnOverseerQuestPointsOnAtTheHeroButtonUntilThatIsUsed(string quest, string atHeroButton)
    {
        // Replacing the whole list leaves this quest as the only one, so the first child of the
        // quest list is sure to be it.
        var save = Saves.OnStage(1).With(player => player.currentQuests = [new() { ID = quest }]);
        using var game = GameDriver.Start(save);
        var main = game.Screen<UI_Panel_Main>();
        var (building, panel) = (Game.Instance.Buildings[0], main.m_Panel_Building);

        game.Tap(main.m_Panel_QuestList.m_List_Quest.Children[0]);
        // The panel is closed without using its Go button, and the arrow must still move to the
        // building's plate.
        game.Tap(main.m_Panel_Quest.m_Btn_Close);
        Assert.Equal(("yes", "no"), Arrows());

        game.TapWorld(building.Object);
        game.Settle();
        Assert.Equal(("no", atHeroButton), Arrows());

        game.Tap(panel.m_Btn_ChangeHero);
        Assert.Equal(("ChoiceHero", ("no", "no")), (main.m_mainfunction.Page, Arrows()));

        (string, string) Arrows() => (building.Hud.m_Btn_IdleHero.m_arrow.Page, panel.m_arrow.Page);
    }

    [Theory]
    [InlineData(false, "Finish its quests to see the voyage through.")]
    [InlineData(true, "Every quest is done. Well done, harbour master!")]
    public void TheLastStageSaysSoAndPromisesNoRewardForLeavingIt(bool done, string hint)
    {
        var last = Saves.StageNumbers.Last();
        using var game = GameDriver.Start(done ? Finished(last) : Saves.OnStage(last));
        var (main, preview) = (game.Screen<UI_Panel_Main>(), game.Screen<UI_Panel_Main>().m_Panel_PassReward);
        var header = main.m_Btn_Reward;
        Assert.Equal(("", done), (header.m_title.Text, header.m_get.Page == "yes"));

        game.Tap(header);
        game.Settle();

        var texts = preview.Children.OfType<TextField>().Where(text => text.IsOnScreen).Select(text => text.Text);
        // Comparing the whole sequence also proves that no other text field directly in the panel
        // is on screen, such as one that promises a reward.
        Assert.Equal(["Last stage", "This is the last stage of the voyage.", hint], texts);
        Assert.False(preview.m_n38.IsOnScreen || game.CanTap(preview.m_Btn_GoPass));
    }

    /// <summary>
    /// Stages count from 1 and the table from 0, so Finished(2) reads its target from
    /// Pass_Config[1]. Only the count of completed quests is raised, which is enough to let the
    /// stage be left.
    /// </summary>
    private static SavedGame Finished(int stage) => Saves.OnStage(stage)
        .With(player => player.system.CompleteQnum = Saves.Tables.Pass_Config[stage - 1].TargetQuestNum);
}
