/*
 * Fills the player bar with the power, the player button and three resource lists, each with its
 * own pair of items. A click on the player button opens the profile window and fills its content.
 */
namespace Driftport.Client.UI;

/// <summary>The player bar: portrait, power, and the two resources that matter on the open page.</summary>
public sealed partial class UI_Panel_PlayerPanel
{
    public void Show()
    {
        m_Lab_BattlePoint.Show(Game.Instance.ShowPower(), "no");
        ShowResources(m_List_Resource, ItemIds.Gold, ItemIds.Diamond);
        ShowResources(m_List_ShipResource, ItemIds.ShipExperience, ItemIds.Diamond);
        ShowResources(m_List_HeroResource, ItemIds.Experience, ItemIds.AdvanceStone);
        m_Btn_Player.Show();
    }

    /// <summary>
    /// Identifiers go to counters by position: two of them fill children 0 and 1, so the list needs
    /// at least that many children.
    /// </summary>
    private static void ShowResources(ListView counters, params ReadOnlySpan<string> itemIds)
    {
        for (var i = 0; i < itemIds.Length; i++)
            counters.ChildAt<UI_Btn_Resource>(i).Show(Game.Instance.FindItemById(itemIds[i]));
    }

    partial void Init()
    {
        m_Btn_Player.Clicked.Add(() => Game.Instance.PlayerInfo.Show());
        m_Btn_Player.Clicked.Add(() => Game.Instance.PlayerInfo.Content.Show());
    }
}
