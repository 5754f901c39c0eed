namespace Driftport.Journeys.Profile;

/// <summary>The tutorial stops to ask for a name, and goes on whatever the answer.</summary>
public sealed class NamingInDialogueTests
{
    [Theory]
    [InlineData("Rook")]
    [InlineData(null)]
    public void TheDialogueGoesOnOnceTheInputCloses(string? name)
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        var dialogue = Game.Instance.DialoguePanel;
        var (input, nameBefore) = (dialogue.m_Panel_Input, game.Player.system.Name);
        game.Until(() => dialogue.IsOnStage, 20);
        while (!input.IsOnStage)
        {
            game.Tap(dialogue.m_next);
            game.Settle();
        }

        var question = dialogue.m_T_Txt.Text;
        if (name is not null)
            game.Type(input.m_T_PlayerID, name);

        game.Tap(name is null ? input.m_Btn_Close : input.m_changeNamefree);
        game.Settle();

        Assert.Equal(name ?? nameBefore, game.Player.system.Name);
        Assert.NotEqual(question, dialogue.m_T_Txt.Text);
        Assert.True(game.CanTap(dialogue.m_next));
    }
}
