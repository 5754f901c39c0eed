namespace Driftport.Client.UI;

/// <summary>The buffs that the run has won, apart from those that show on the heroes' cards.</summary>
public sealed partial class UI_Panel_RougeBuffList
{
    public void Show()
    {
        var owned = Game.Player.rouges.Buffs;
        var skills = owned
            .Where(id => Rouge.FindBuffLvConfig(id).RowId is not (BUFF_LEVEL.LevelUp or BUFF_LEVEL.StarUp));
        m_List_Buff.Fill<UI_Btn_Buff, string>(skills, (card, id) => card.Show(id, justShow: true));

        // A run whose buffs all raise levels or stars has chosen some: they are on the crew's cards.
        m_Empty.Page = m_List_Buff.Children.Count > 0 ? "no" : owned.Length > 0 ? "crew" : "none";
    }

    partial void Init() => this.CoversMap(m_Btn_Close, m_n0);
}
