namespace Driftport.Journeys.Base;

/// <summary>A feature that opens with a stage shows itself when the player first stands there, once on a device.</summary>
public sealed class FeaturePopUpTests
{
    /// <summary>The card store opens with the third stage, that is after two cleared.</summary>
    private const int CardsStage = 3;

    private static UI_Panel_Main Main => Game.Instance.Pass!.UI;

    /// <param name="stages">The cards' condition as this test's content writes it.</param>
    [Theory]
    [InlineData("2", true)]
    [InlineData("02", true)]
    [InlineData("3", false)]
    public void ItShowsOnceAtItsStage(string stages, bool shows)
    {
        var options = new DriverOptions { BeforeScene = () => Game.Tables = Content(stages) };
        using var game = GameDriver.Start(Unseen(), options);
        game.Settle();

        Assert.Equal(shows ? "CardStore" : "no", Main.m_mainfunction.Page);
        Assert.Equal(shows, Game.Instance.GetBtnLimitPopUpState(FeatureIds.Cards));

        game.Restart();
        game.Settle();
        Assert.Equal("no", Main.m_mainfunction.Page);
    }

    [Fact]
    public void APathThatTheScreenLacksFindsNoButton()
    {
        using var game = GameDriver.Start(Saves.OnStage(CardsStage));
        var cards = Game.Tables.BtnLimit_Config.Single(row => row.ID == FeatureIds.Cards);
        (string Path, Widget? Button)[] cases =
        [
            ("List_SocialFunction,Btn_Card", Main.m_List_SocialFunction.ChildAt<Widget>(1)),
            ("List_SocialFunction,Btn_Gone", null),
            ("Btn_Gone,Btn_Card", null),
            ("Btn_Gone", null),
        ];
        foreach (var (path, button) in cases)
        {
            var row = cards.Copy();
            row.UIName = path.Split(',');
            Assert.Same(button, Game.Instance.FindPopUpButton(row));
        }
    }

    [Fact]
    public void AConditionThatIsNoNumberIsAContentError()
    {
        var options = new DriverOptions { BeforeScene = () => Game.Tables = Content("two"), StopsOnErrors = false };
        using var game = GameDriver.Start(Unseen(), options);
        game.Settle();

        Assert.Contains("\"two\" stages", game.Log.Text);
        Assert.Equal("no", Main.m_mainfunction.Page);
    }

    /// <summary>The player arrives at the cards' stage, on a device that has shown no feature yet.</summary>
    private static SavedGame Unseen()
    {
        var save = Saves.OnStage(CardsStage);
        save.Preferences.Set("BtnLimitPopUpState", "{}");
        return save;
    }

    /// <summary>The game's own content, with the cards' condition changed.</summary>
    private static SharedData Content(string stages)
    {
        var tables = SharedData.Load(ContentFolder.Path);
        tables.BtnLimit_Config.Single(row => row.ID == FeatureIds.Cards).ConditionNum = stages;
        return tables;
    }
}
