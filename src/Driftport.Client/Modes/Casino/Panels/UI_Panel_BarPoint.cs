namespace Driftport.Client.UI;

/// <summary>The way from one step of the rank road to the next, and what waits there.</summary>
public sealed partial class UI_Panel_BarPoint
{
    public void Show(double points)
    {
        var road = Game.Tables.Slot_RoadRewardConfig;
        var reached = Game.Sheet.Casino.ReachedStep(points);
        var ahead = Array.Find(road, step => step.NeedPoint > points);
        var next = ahead ?? road[^1];
        var start = reached == next ? 0 : reached?.NeedPoint ?? 0;

        m_T_PassNum.Set("n1", reached?.id ?? 0);
        m_Bar_Pass.Max = next.NeedPoint - start;
        m_Bar_Pass.Value = Math.Min(points, next.NeedPoint) - start;

        // Past the last step the layout says that the bar is full, rather than count towards a step it has passed.
        var (have, need) = (CalcUtils.FormatNumberFloor(points), CalcUtils.FormatNumberFloor(next.NeedPoint));
        m_top.SetYes(ahead is null);
        if (ahead is not null)
            m_Bar_Pass.m_title.Text = $"{have}/{need}";
        m_Btn_Reward.Show(next.ItemNum[0], got: false, itemLock: false);
    }

    partial void Init() => m_T_PassNum.Set("n2", Game.Tables.Slot_RoadRewardConfig[^1].id);
}
