namespace Driftport.Journeys.Profile;

/// <summary>The tutorial stops to ask for a name, and goes on whatever the answer.</summary>
public sealed class NamingInDialogueTests
{
    private static UI_Panel_Dialog Dialogue => Game.Instance.DialoguePanel;

    // "Zoë" written as "e" and a combining diaeresis, as a paste often brings it, is kept composed.
    [Theory]
    [InlineData("Rook", "Rook")]
    [InlineData("Zoe\u0308", "Zo\u00EB")]
    [InlineData(null, null)]
    public void TheDialogueGoesOnOnceTheInputCloses(string? name, string? kept)
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        var (input, nameBefore) = (Dialogue.m_Panel_Input, game.Player.system.Name);
        OpenTheInput(game);

        var question = Dialogue.m_T_Txt.Text;
        if (name is not null)
            game.Type(input.m_T_PlayerID, name);

        game.Tap(name is null ? input.m_Btn_Close : input.m_changeNamefree);
        game.Settle();

        Assert.Equal(kept ?? nameBefore, game.Player.system.Name);
        Assert.NotEqual(question, Dialogue.m_T_Txt.Text);
        Assert.True(game.CanTap(Dialogue.m_next));
    }

    [Fact]
    public void ANameThatWouldNotShowIsRefusedAndTheDialogueWaitsForAnother()
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        var input = Dialogue.m_Panel_Input;
        OpenTheInput(game);

        game.Paste(input.m_T_PlayerID, "Rook🎉");
        game.Tap(input.m_changeNamefree);
        game.Settle();
        Assert.Equal((Game.Tables.System_Tips.NameUnshowable.ToString(), true), (game.Toast, input.IsOnStage));

        game.Type(input.m_T_PlayerID, "星港");
        game.Tap(input.m_changeNamefree);
        game.Settle();
        Assert.Equal(("星港", 1), (game.Player.system.Name, game.Network.Count("ChangeName")));
        Assert.True(game.CanTap(Dialogue.m_next));
    }

    [Fact]
    public void GoingOnFreesTheMainScreen()
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        OpenTheInput(game);
        var main = Game.Instance.Pass!.UI;
        foreach (var child in main.Children)
            child.Touchable = false;

        // No reply comes to lock the features again, so the screen itself must keep them locked.
        game.Network.Refuse("SaveDialog");
        game.Tap(Dialogue.m_Panel_Input.m_Btn_Close);

        var locked = Game.Instance.BtnLimits.Where(limit => !limit.Data.Open)
            .Select(limit => Game.Instance.FindButton(limit.Config)).OfType<Component>().ToList();
        Assert.Contains(main.m_Btn_Battle, locked);
        Assert.Empty(locked.Where(button => !IsLocked(button)).Select(button => button.Name));
        Assert.Empty(main.Children.Where(child => !child.Touchable && !locked.Contains(child)).Select(child => child.Name));
    }

    /// <summary>Shown as locked, and either out of reach or answered by its cover alone.</summary>
    private static bool IsLocked(Component button) => button.Controller("Tips").Page == "lock"
        && (!button.Touchable || ((IFeatureButton)button).m_Locked.IsOnStage);

    /// <summary>Hears the dialogue out until it asks for a name.</summary>
    internal static void OpenTheInput(GameDriver game)
    {
        game.Until(() => Dialogue.IsOnStage, 20);
        while (!Dialogue.m_Panel_Input.IsOnStage)
        {
            game.Tap(Dialogue.m_next);
            game.Settle();
        }
    }
}
