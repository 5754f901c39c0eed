namespace Driftport.Driver;

// Getting through whatever stands between the player and the base: story, rewards and open panels.
public sealed partial class QuestFollower
{
    private const float QuietSeconds = 0.5f;
    private const int MostTaps = 200;

    /// <summary>What the follower answers when the story asks for a name.</summary>
    public string Name { get; init; } = "Robin";

    public bool SkipsStory { get; init; }

    private bool IsAtBase => Hub.Pass is { UI: var main }
        && !Stage.HasModalWindow && !Game.SceneAnimation && game.CanTap(main.m_Btn_Reward);

    /// <summary>Reads the story and closes windows and panels, until the bare base takes taps.</summary>
    public void ReturnToBase() => HearOut(() => IsAtBase && Main.m_mainfunction.Page == "no");

    private static IEnumerable<Widget> Tree(Widget root) => root is Component parent
        ? parent.Children.Where(child => child.IsOnScreen).SelectMany(Tree).Append(root)
        : [root];

    private void HearOut(Func<bool> isOver)
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            game.Wait(QuietSeconds);
            if (isOver())
                return;

            if (Stage.Windows.Children.OfType<Window>().LastOrDefault(window => window.Modal) is { } window)
                Answer(window);
            else if (Hub.Pass is not null)
                TapWayOut(Hub.Pass.UI);
            else if (Hub.Adv is not null)
                TapWayOut(Hub.Adv.UI);
        }

        throw new DriverException($"There is no way back to the base from {game.Scene}.");
    }

    private void Answer(Window window)
    {
        var dialogue = Hub.DialoguePanel;
        if (window != Hub.Dialog)
        {
            Watch("window");
            if (!TapWayOut(window))
                game.TapOutside();
        }
        else if (dialogue.m_function.Page == "input")
        {
            game.Type(dialogue.m_Panel_Input.m_T_PlayerID, Name);
            Watch("name");
            game.Tap(dialogue.m_Panel_Input.m_changeNamefree);
        }
        else if (game.CanTap(dialogue.m_next))
        {
            Watcher?.Invoke("dialogue");
            game.Tap(SkipsStory ? dialogue.m_Btn_Skip : dialogue.m_next);
        }
    }

    /// <returns>Whether it has a close or a back button within reach.</returns>
    private bool TapWayOut(Widget screen)
    {
        var wayOut = Tree(screen).LastOrDefault(widget => widget is UI_Btn_Close or UI_Btn_Back && game.CanTap(widget));
        if (wayOut is not null)
            game.Tap(wayOut);
        return wayOut is not null;
    }
}
