/*
 * Previews a battle node and hands it to the battle scene through static members of Battle. Show
 * fills the page and leaves the node with NodePage; the dispatch button passes that node to
 * Dispatch, which then leaves the map.
 */
namespace Driftport.Client.UI;

/// <summary>The preview of a battle on the map, and the way into it.</summary>
public sealed partial class UI_Panel_RougeBattle
{
    private NodePage _page = null!;

    public void Show(RougeEventNode node)
    {
        // Only battle and boss nodes have a Battle_Config.
        var battle = node.Battle_Config!;
        _page.Show(node);
        m_Type.Page = node.Event_Config!.RougeEventType.ToString();
        // The page index is the number of enemies: three enemies select page 3.
        m_Count.Index = battle.Enemy.Length;
        UI_Lab_BattleEnemy.ShowAll(battle, m_1, m_2, m_3, m_4, m_5);
        m_Lab_BattlePoint.Show(UITools.CalculateTotalPower(battle), "no");
        UITools.ShowReward(m_List_Reward, node.selectBattle!.ItemNum);
    }

    private static void Dispatch(RougeEventNode node)
    {
        (Battle.BattleMode, Battle.BattleLoadTo) = (BattleMode.rouge, BattlePlayLoadTo.prepare);
        Battle.RougeBattleConfig = node.Battle_Config;
        Battle.RougeBattleReward = node.selectBattle!.ItemNum;
        Battle.RougeEventIndex = node.Index;
        // Comes last, so that Battle is fully set before the scene changes.
        Rouge.Instance.UI.LeaveFor(node.selectBattle.BattleScene);
    }

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).ConfirmedBy(m_Btn_Dispatch, Dispatch);
        this.CoversMap(m_Btn_Close, m_n0);
    }
}
