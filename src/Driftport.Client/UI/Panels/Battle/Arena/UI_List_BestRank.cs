/*
 * Asks the server for the list at each Show and fills it through UI_Panel_PvP.ListShow, so its
 * rows match those of the arena page, whose pop-up controller also closes it.
 */
namespace Driftport.Client.UI;

/// <summary>The arena's top hundred.</summary>
public sealed partial class UI_List_BestRank
{
    public void Show() => ShowPVPRank().Forget();

    public async Task ShowPVPRank() => ListShow(m_n7, await Game.Instance.Ask(server => server.竞技前百()));

    public void ListShow(ListView list, RankPlayerData[] playerInfo) => UI_Panel_PvP.ListShow(list, playerInfo);

    partial void Init()
    {
        UI_Panel_PvP.CloseOnTap(m_n1, m_Btn_Close);
        m_Btn_Tips.Clicked.Add(() => Game.Instance.Adv!.UI.m_Rule.Page = "PvP");
    }
}
