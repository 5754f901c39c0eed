namespace Driftport.Client.UI;

/// <summary>The buffs that the run has won, apart from those that show on the heroes' cards.</summary>
public sealed partial class UI_Panel_RougeBuffList
{
    public void Show()
    {
        var owned = Game.Player.rouges.Buffs;
        var skills = owned.Where(id => !RaisesTheCrew(id)).ToArray();
        m_List_Buff.Fill<UI_Btn_Buff, string>(skills, (card, id) => card.Show(id, justShow: true));

        // Buffs that raise levels or stars are on the crew's cards, which a note says whether others show or not.
        m_Empty.Page = skills.Length > 0 ? "no" : owned.Length > 0 ? "crew" : "none";
        m_Crew.SetYes(skills.Length < owned.Length);
    }

    partial void Init() => this.CoversMap(m_Btn_Close, m_n0);

    private static bool RaisesTheCrew(string buffId) =>
        Rouge.FindBuffLvConfig(buffId).RowId is BUFF_LEVEL.LevelUp or BUFF_LEVEL.StarUp;
}
