/*
 * Covers two windows that wait for the player: the confirmation of a language change and the story
 * dialogue. The language test refuses in two ways and then confirms, which replaces the running
 * game instance. The dialogue tests follow rows of the dialogue table through the panel, comparing
 * its text with the row expected next. Two of them alter a row for the length of the test, and one
 * also has the server refuse to save the story's place.
 */
namespace Driftport.Journeys.Popups;

public sealed class PromptTests
{
    private static UI_Panel_DoubleConfirm Prompt => Game.Instance.DoubleConfirm.Content;

    [Fact]
    public void OnlyConfirmingChangesTheLanguage()
    {
        using var game = GameDriver.Start(Saves.OnStage(3));
        var (hub, scene) = (Game.Instance, game.Scene);
        // Both refusals are tried with a fresh prompt each, since either one closes it. The
        // language must still be English after each.
        foreach (var refusal in (Widget[])[Prompt.m_Btn_Return, Prompt.m_Btn_Close])
        {
            hub.DoubleConfirmShow(DoubleConfirmModelManage.Changelanguage, "zh_Hans");
            game.Tap(refusal);
            Assert.False(hub.DoubleConfirm.IsShowing);
            Assert.Equal(Locale.en_US, Game.Language);
        }

        hub.DoubleConfirmShow(DoubleConfirmModelManage.Changelanguage, "zh_Hant");
        game.Tap(Prompt.m_Btn_Confirm);
        // Confirming puts a new instance in place of the old one, so the reference kept above
        // tells when the change has happened.
        game.Until(() => Game.Instance != hub);
        game.Settle();

        Assert.Equal((scene, Locale.zh_Hant), (game.Scene, Game.Language));
        Assert.Equal("領取寶箱", Prompt.m_T_SkillName.Text);
        // A single child under the stage's root shows that the former interface was removed and
        // not left beneath the new one.
        Assert.Single(Current.Stage.Root.Children);
    }

    [Fact]
    public void TheDialogueShowsEachSpeakerOnTheirSideAndSkipEndsIt()
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        var (hub, panel) = (Game.Instance, Game.Instance.DialoguePanel);
        var guide = game.Player.system.NewGuidDialogueClass;
        var lines = Array.FindAll(Game.Tables.Dialog_Config, row => row.Class == guide);
        game.Until(() => hub.Dialog.IsShowing);

        foreach (var line in lines.Take(2))
        {
            game.Until(() => panel.m_T_Txt.Text == line.Txt);
            // Passes only if exactly one of the two portraits is on screen, and returns it for the
            // checks on its side and picture.
            var speaker = Assert.Single([panel.m_Img_左, panel.m_Img_右], picture => picture.IsOnScreen);
            Assert.Equal(($"Img_{line.ImgPostion}", line.Img.Path), (speaker.Name, speaker.Source));
            // Only the first line is tapped away. The second stays open, so the skip below ends a
            // dialogue that is still under way.
            if (line == lines[0])
                game.TapAt(panel.m_T_Txt.ScreenBounds.Center);
        }

        game.Tap(panel.m_Btn_Skip);
        game.Until(() => !hub.Dialog.IsShowing, limit: 0.2f);
    }

    [Fact]
    public void ALineThatSelectsWithoutAnActionKeepsItsWindow()
    {
        var line = Array.Find(Saves.Tables.Dialog_Config, row => row.Class == 100)!;
        // The table row is shared, so the change is bound to a using. The setter writes No when
        // the flag is off.
        using var edit = Guard.Flag(set => line.select = set ? (BtnSelect)1 : BtnSelect.No);
        using var game = GameDriver.Start(Saves.AfterOpening());
        var panel = Game.Instance.DialoguePanel;
        game.Until(() => panel.m_T_Txt.Text == line.Txt, 20);

        game.Tap(panel.m_next);

        // The text must move on to another line: a row that asks for a selection but has no action
        // must not stall the dialogue.
        game.Until(() => panel.m_T_Txt.Text != line.Txt);
    }

    [Fact]
    public void TheStoryGoesOnWhenItsPlaceCannotBeSaved()
    {
        using var game = GameDriver.Start(Saves.AfterOpening());
        game.Until(() => Game.Instance.Dialog.IsShowing, 20);
        var second = Array.FindAll(Saves.Tables.Dialog_Config, row => row.Class == 100)[1];
        using var edit = Guard.Flag(set => second.Save = set ? Save.Save : Save.No);

        game.Network.Refuse("SaveDialog");
        game.Tap(Game.Instance.DialoguePanel.m_next);
        game.Until(() => Game.Instance.DialoguePanel.m_T_Txt.Text == second.Txt);
        // Refused anew before the skip, so that both ways onward, the next button and the skip,
        // are tried with a failing save.
        game.Network.Refuse("SaveDialog");
        game.Tap(Game.Instance.DialoguePanel.m_Btn_Skip);

        // Being able to tap the player button shows that the dialogue no longer covers the hub.
        game.Until(() => game.CanTap(game.Screen<UI_Panel_Main>().m_Panel_Player.m_Btn_Player));
    }
}
