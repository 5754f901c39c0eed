namespace Driftport.Client.UI;

/// <summary>A damage tier with its reward for today's boss.</summary>
public sealed partial class UI_Lab_DamageReward
{
    public void Show(Draw_Boss tier, double railValue)
    {
        m_Icon_Item.Show(tier.ItemNum[Game.Instance.TodayBossIndex], got: false, itemLock: false);
        m_T_Damage.Text = CalcUtils.FormatNumber(tier.Num[0]);
        m_Bar_Damage.Value = Math.Clamp(railValue, 0, 100);
        m_get.SetYes(railValue >= 50);
    }
}
