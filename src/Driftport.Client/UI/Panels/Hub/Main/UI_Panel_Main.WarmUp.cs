namespace Driftport.Client.UI;

// What the base leads to, prepared while the player looks around.
public sealed partial class UI_Panel_Main
{
    /// <summary>
    /// Names the panels that the base's buildings and buttons open, and those a step further, likeliest first, for
    /// frames with time to spare to prepare, so that the first opening of each is no slower than the next. A panel is
    /// filled ahead only where nobody sees it before it opens and opening fills it again; one that brings a model to
    /// life stays empty.
    /// </summary>
    public void WarmUpPanels()
    {
        var game = Game.Instance;
        var profile = () => game.PlayerInfo.Content;
        var building = () => Array.Find(game.Buildings, unlocked => unlocked.Data.Unlock);
        Func<Widget?>[] panels =
        [
            () => building() is { } shown ? Filled(m_Panel_Building, () => m_Panel_Building.Show(shown)) : null,
            () => building() is { } shown ? Filled(m_Panel_HeroChoice, () => m_Panel_HeroChoice.Show(shown)) : null,
            () => m_Panel_StarShip,
            () => Filled(m_Panel_HeroList, m_Panel_HeroList.Show),
            () => Filled(m_Panel_Income, m_Panel_Income.Show),
            () => Filled(m_Panel_Draw, m_Panel_Draw.Show),
            () => Filled(m_Panel_Store, m_Panel_Store.Show),
            () => Filled(m_Panel_Mail, m_Panel_Mail.Show),
            () => Filled(m_Panel_CardStore, m_Panel_CardStore.Show),
            () => Filled(m_Panel_BattlePass, m_Panel_BattlePass.Show),
            () => Filled(m_Panel_7Day, m_Panel_7Day.Show),
            () => Filled(m_Panel_PassReward, m_Panel_PassReward.Show),
            () => game.CurrentQuests is [var quest, ..] ? Filled(m_Panel_Quest, () => m_Panel_Quest.Show(quest)) : null,
            () => Filled(game.PlayerInfo, profile().Show),
            () => Filled(profile().m_Panel_ChangeName, profile().m_Panel_ChangeName.Show),
            () => Filled(profile().m_Panel_ChangeFace, profile().m_Panel_ChangeFace.Show),
            () => Filled(profile().m_Panel_ChangeLanguage, profile().m_Panel_ChangeLanguage.Show),
            () => Filled(profile().m_Panel_Settings, profile().m_Panel_Settings.Show),
            () => m_Panel_HeroInfo,
            () => m_Panel_ChangeShip,
            () => m_Panel_GetHero,
        ];
        foreach (var panel in panels)
            WarmUp.Add(panel);
    }

    private static Widget? Filled(Widget panel, Action fill)
    {
        // A panel that the player has opened meanwhile is theirs: filling it again would undo what they did there,
        // such as a name half typed.
        if (panel.IsOnScreen)
            return null;

        fill();
        return panel;
    }
}
