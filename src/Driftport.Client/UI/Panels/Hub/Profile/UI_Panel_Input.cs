namespace Driftport.Client.UI;

/// <summary>The page on which the player chooses a name, in the profile or in the middle of a dialogue.</summary>
public partial class UI_Panel_Input
{
    /// <summary>This instance sits in the dialogue window, which waits until it closes.</summary>
    public bool InDialog { get; set; }

    /// <summary>The room that a name takes: 2 for an ideograph, 1 for anything else.</summary>
    public static int CountCharacters(string input) => PlayerName.Width(input);

    public void Show()
    {
        m_T_PlayerID.Text = Game.Player.system.Name;
        m_free.SetYes(Game.Player.system.FreeChangeName);
    }

    public void ClosePanel()
    {
        if (InDialog)
            Game.Instance.DialoguePanel.m_function.Page = "no";
        else
            Game.Instance.PlayerInfo.Content.ClosePage();
    }

    partial void Init()
    {
        m_changeName.m_T_Cost.Text = CalcUtils.FormatNumber(PlayerName.Price);

        // The field stops where the rename would refuse, which is also what its hint promises, and shows a name as it
        // will be kept.
        (m_T_PlayerID.Measure, m_T_PlayerID.MaxLength) = (PlayerName.Width, PlayerName.MaxWidth);
        m_T_PlayerID.Form = PlayerName.Composed;

        m_Btn_Close.Clicked.Add(ClosePanel);
        m_changeName.Clicked.Add(Rename);
        m_changeNamefree.Clicked.Add(Rename);

        // Enter presses the rename button that is shown, so that it is refused where a tap would be.
        m_T_PlayerID.Submitted.Add(() => _ = Stage.Press(m_changeNamefree) || Stage.Press(m_changeName));
        AddedToStage.Add(() => Stage.Focus = m_T_PlayerID);
        RemovedFromStage.Add(() =>
        {
            // The page also leaves with its whole window, as the scene ends; then nothing is to be resumed.
            if (InDialog && Game.Instance.DialoguePanel.m_function.Page == "no")
                Game.Instance.DialogStopPause();
        });
    }

    /// <summary>
    /// A name with a letter that the game's own fonts lack would show as a box wherever the system has none either.
    /// A build without its own fonts draws with the system's alone, and leaves the judging to the rules of a name.
    /// </summary>
    private static bool LacksAGlyph(string name) => Fonts.HasOwnFonts && Fonts.HasMissingGlyph(name);

    private async Task Rename()
    {
        var (hub, system) = (Game.Instance, Game.Player.system);
        // Judged and sent composed, as the server keeps it: pasted, "e" and a combining diaeresis would lack a glyph.
        var name = PlayerName.Composed(m_T_PlayerID.Text);
        var diamonds = hub.FindItemById(ItemIds.Diamond);
        if (name == system.Name)
            ClosePanel();
        else if (!PlayerName.IsLegible(name))
            await hub.TipsShow(Game.Tables.System_Tips.tips14);
        else if (CountCharacters(name) > PlayerName.MaxWidth)
            await hub.TipsShow(Game.Tables.System_Tips.tips13);
        else if (!PlayerName.ShowsAsWritten(name) || LacksAGlyph(name))
            await hub.TipsShow(Game.Tables.System_Tips.NameUnshowable);
        else if (!system.FreeChangeName && diamonds.Data.Num < PlayerName.Price)
            await hub.NeedMoreShow(diamonds.Config.Name);
        else
            await hub.ChangeName(name);
    }
}
