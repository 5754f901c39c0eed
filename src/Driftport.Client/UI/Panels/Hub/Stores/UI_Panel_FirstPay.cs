namespace Driftport.Client.UI;

/// <summary>What the signing bonus holds, and the stage that grants it.</summary>
public sealed partial class UI_Panel_FirstPay
{
    public void Show()
    {
        var gift = SharedData.Find(Game.Tables.GiftConfig, row => row.ID, "first_payment_gift");
        var card = Game.Tables.FindItem(gift.ItemNum[0].id);
        m_T_Name.Text = gift.Name;
        m_T_Name_Hans.Text = card.Name;
        m_n5.m_title.Set("n1", Game.Tables.MilestoneOf(gift.ID));
        UITools.ShowReward(m_List_Gift, gift.ItemNum);
        m_Img_Hero.ShowModel(Game.Instance.FindHeroById(card.heroid));
    }

    partial void Init()
    {
        m_Btn_Close.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());

        // The grey button can only say again when the bonus comes.
        m_n5.Clicked.Add(() => Game.Instance.TipsShow(m_n5.m_title.Text));
    }
}
