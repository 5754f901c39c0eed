namespace Driftport.Client.UI;

/// <summary>One step of the rank road.</summary>
public sealed partial class UI_Btn_RankRoad
{
    /// <param name="state">"no" beyond the player's badges, "canget" once reached, "get" once claimed.</param>
    public void Show(string state, ItemNum reward)
    {
        m_get.Page = state;
        m_T_ItemNum.Set("n1", CalcUtils.FormatNumberFloor(reward.num));
        m_Icon_Item.Show(Game.Instance.FindItemById(reward.id), justIcon: true);

        // A tap on a prize that is due claims it instead of explaining it.
        m_Icon_Item.Touchable = state != "canget";
    }
}
