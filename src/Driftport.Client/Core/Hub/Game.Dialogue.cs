using Serilog;

namespace Driftport.Client.Core;

// Plays the story, line by line, in the dialogue window.
public sealed partial class Game
{
    private const int NoDialogue = 0;
    private const int TutorialOver = -1;
    private const float PauseAfterDialogue = 0.2f;

    /// <summary>Ends the line on show: true goes on to the next, false skips the rest.</summary>
    public TaskCompletionSource<bool>? DialogCompleGoToNextSource { get; private set; }

    /// <summary>A dialogue was begun and saved, and has not been played to its end.</summary>
    public bool InNewGuidDialog => IsDialogue(Player.system.NewGuidDialogueClass);

    /// <summary>Plays the lines of a class. A line of another scene leaves the rest to that scene.</summary>
    /// <param name="isAside">It interrupts another dialogue, whose saved place must outlive it.</param>
    public async Task PlayDialogue(int dialogClass, bool isAside = false)
    {
        if (!IsDialogue(dialogClass))
            return;

        var lines = Array.FindAll(Tables.Dialog_Config, line => line.Class == dialogClass);
        foreach (var line in lines)
        {
            if (line.Save == Save.Save)
                await Bookmark(dialogClass, line.Scene);
            else if (line.Save == Save.End)
                await Bookmark(TutorialOver, null);

            if (line.Scene != "" && line.Scene != Director.SceneName)
            {
                SceneLoader.LoadScene(line.Scene).Forget();
                return;
            }

            if (!await PlayLine(line))
                break;
        }

        DialoguePanel.m_Scene.Index = 0;
        Dialog.Hide();
        await Frames.Delay(PauseAfterDialogue);
        if (lines[^1].Next != NoDialogue)
        {
            PlayDialogue(lines[^1].Next, isAside).Forget();
            return;
        }

        if (!isAside)
            await Bookmark(NoDialogue, null);

        Pass?.NoHideUI();
        ShowScreenBehindDialogue(true);
    }

    /// <summary>Welcomes the player to a mode, and notes under a preference that the welcome was heard out.</summary>
    public async Task Greet(string heardKey)
    {
        await PlayDialogue(DialogueIds.Greeting, isAside: InNewGuidDialog);
        Preferences.Set(heardKey, "1");
        Preferences.Save();
    }

    /// <summary>Resumes a dialogue whose line handed over to an animation or to the name input.</summary>
    public void DialogStopPause()
    {
        DialoguePanel.m_function.Page = "no";
        DialoguePanel.Touchable = true;
        if (Pass is not null)
        {
            foreach (var child in Pass.UI.Children)
                child.Touchable = true;

            // Freeing the screen must not open the features that are still locked, as when the reply that would
            // lock them again is refused.
            CheckBtnUI();
        }

        Dialog.Show();
        DialogCompleGoToNextSource?.TrySetResult(true);
    }

    /// <summary>Tells the server where to resume, should the game be closed now.</summary>
    public Task SaveDialog(int dialogClass, string? sceneName) =>
        Request(server => server.SaveDialog(dialogClass, sceneName), overlay: false);

    /// <summary>The building at a position of the stage's list, if the scene has it.</summary>
    public Building? StageBuilding(int index) => Buildings.ElementAtOrDefault(index);

    /// <summary>The id at a position of the stage's row, which still names a building that the scene lacks.</summary>
    private int StageBuildingId(int index) => PassConfig.Buildings.ElementAtOrDefault(index);

    private static bool IsDialogue(int dialogClass) => dialogClass is not (NoDialogue or TutorialOver);

    /// <summary>Saves the place. The story outlives a refusal, or its window would cover the game for good.</summary>
    private async Task Bookmark(int dialogClass, string? sceneName)
    {
        try
        {
            await SaveDialog(dialogClass, sceneName);
        }
        catch (OperationCanceledException) when (!IsDestroyed)
        {
            // The player has been told, and at worst hears these lines again.
        }
    }

    /// <returns>False if the player skipped.</returns>
    private async Task<bool> PlayLine(Dialog_Config line)
    {
        Dialog.Show();
        Pass?.HidePassMainUI();
        ShowScreenBehindDialogue(line.ShowUI);
        WriteLine(line);

        var answer = DialogCompleGoToNextSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
        DialoguePanel.m_next.Clicked.Set(() => { answer.TrySetResult(true); });
        DialoguePanel.m_Btn_Skip.Clicked.Set(click =>
        {
            click.StopPropagation();
            answer.TrySetResult(false);
        });

        AimCamera(line.GoBuilding);
        if (line.panel != Panle.No)
            await HandOver(line.panel);
        if (!await answer.Task)
            return false;

        if (line.Effect)
            await SceneLoader.Fade();
        return true;
    }

    private void WriteLine(Dialog_Config line)
    {
        var panel = DialoguePanel;

        // The tap that ended the last line must not end this one too, unread.
        panel.Renew();
        panel.m_DioalogUI.Visible = true;
        panel.m_postion.Page = line.ImgPostion;
        panel.m_T_Txt.Template = line.Txt;
        panel.m_Bg.Show(line.BgImg);
        if (line.ImgPostion == "no")
            return;

        var side = line.ImgPostion[0];
        panel.Child<TextField>($"T_Name_{side}").Text = line.Name;
        panel.Child<Loader>($"Img_{side}").Show(line.Img);
    }

    private void AimCamera(int buildingIndex)
    {
        if (Pass is null)
            return;

        if (buildingIndex < 0)
            Pass.cameraInputHandler.ResetDistance();
        else if (BuildingOf(StageBuildingId(buildingIndex)) is { } building)
            Pass.LookAtBuilding(building);
        else // "The dialogue's building is not in the scene".
            Log.Error("任务对话中指定的 {Index} 号建筑不存在于场景里", buildingIndex);
    }

    private async Task HandOver(Panle action)
    {
        Dialog.Hide();
        DialoguePanel.m_DioalogUI.Visible = false;
        switch (action)
        {
            case Panle.ShipExitAnimation:
                await Pass!.Depart();
                DialogStopPause();
                break;
            case Panle.Panel_Input:
                DialoguePanel.m_function.Page = "input";
                Dialog.Show();
                DialoguePanel.m_Panel_Input.InDialog = true;
                DialoguePanel.m_Panel_Input.Show();
                break;
            case Panle.PlayAnimation2:
                await Space!.PlayAnimation2();
                DialogStopPause();
                break;
        }
    }

    private void ShowScreenBehindDialogue(bool visible)
    {
        Adv?.UI.m_main.Visible = visible;
        if (Space is not null)
            Space.UI.m_main.Visible = visible;
    }
}
