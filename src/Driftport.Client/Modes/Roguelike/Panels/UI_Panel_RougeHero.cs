/*
 * Fills two lists in the same order, one with a node's recruits and one with the value that each
 * card's Show returns. The pick is ChoiceHeroIndex, which this class only resets and reads;
 * confirming sends it with the node's index, while passing takes the node without a hero.
 */
namespace Driftport.Client.UI;

/// <summary>The recruits of a node, one of whom joins the run.</summary>
public sealed partial class UI_Panel_RougeHero
{
    private const int NoHero = -1;

    private NodePage _page = null!;

    /// <summary>The place in the offer of the recruit who is picked, or -1.</summary>
    public int ChoiceHeroIndex { get; set; } = NoHero;

    public void Show(RougeEventNode node)
    {
        _page.Show(node);
        // The panel serves several nodes, so an old pick would point into the wrong offer.
        ClearPick();
        m_n20.Clear();
        m_n21.Clear();
        foreach (var (index, recruit) in node.selectCardIdStar.Index())
        {
            var card = m_n20.AddItem<UI_Btn_SelectHero>();
            card.ChoiceHeroIndex = index;
            m_n21.AddItem<UI_Lab_BattlePoint>().Show(card.Show(recruit), "no");
        }

        m_Empty.SetYes(m_n20.Children.Count == 0);
    }

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).ConfirmedBy(m_Btn_Chose, Recruit).TakenBy(m_Btn_Pass);
        this.CoversMap(m_Btn_Close, m_n0);
    }

    private void Recruit(RougeEventNode node)
    {
        if (ChoiceHeroIndex == NoHero)
        {
            Game.Instance.TipsShow(Game.Tables.System_Tips.PickRecruitFirst).Forget();
            return;
        }

        Rouge.Instance.ChoiceRougeHero(node.Index, ChoiceHeroIndex).Forget();
        // The request was given the index by value, so the pick can be cleared without awaiting
        // the answer.
        ClearPick();
    }

    private void ClearPick()
    {
        ChoiceHeroIndex = m_n20.SelectedIndex = NoHero;
        m_Chose.SetYes(false);
    }
}
