namespace Driftport.Client.UI;

/// <summary>The choice of a buff after a won battle. Only choosing closes it.</summary>
public sealed partial class UI_Panel_RougeBuff
{
    public void Show(string[] buffPoolId) => m_List_Buff.Fill<UI_Btn_Buff, string>(buffPoolId, (card, id) =>
    {
        card.Show(id, justShow: false);
        card.index = Array.IndexOf(buffPoolId, id);
    });

    partial void Init() => this.CoversMap();
}
