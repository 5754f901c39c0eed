using Serilog;

namespace Driftport.Client.UI;

/// <summary>The offer of a walking character, whose gift is paid for with a video.</summary>
public sealed partial class UI_Panel_High_Reward
{
    public void Show(string DrawNpcID, string NpcID)
    {
        m_Btn_Adv.Clicked.Set(() => NetworkManager.Instance.Ad.Offer(AdManager.AdvType.NpcDraw, DrawNpcID, NpcID));
        m_NoAds.SetYes(Game.Instance.HaveNoAdsCard);

        var gift = SharedData.Find(Game.Tables.Draw_Npc, row => row.id, DrawNpcID);
        if (gift.ItemNum is [var item, ..])
            Preview(item.id, item.num);
        else if (gift.RewardNum is { id.Length: > 0 } income)
            Preview(income.id, PerMinute(income.id) * income.num);
        else // "The gift has neither an income nor items, so there is nothing to preview".
            Log.Error("既没有动态掉落部分也没有必定掉落部分，无法展示广告预览，请查找bug");
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        foreach (var decline in (Widget[])[m_n0, m_Btn_Close, m_Btn_MoenyReward])
            decline.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
    }

    private static double PerMinute(string itemId) => itemId == ItemIds.Gold
        ? Game.CalculatePerMinute(Game.Instance.Buildings.Where(building => building.Data.Unlock))
        : Game.Instance.MinuteProduct(itemId);

    private void Preview(string itemId, double amount)
    {
        m_Icon_Item.Show(Game.Tables.FindItem(itemId).icon);
        m_T_Reward.Text = CalcUtils.FormatNumberFloor(amount);
    }
}
