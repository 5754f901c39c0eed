namespace Driftport.Client.UI;

/// <summary>The ladder of damage tiers, with one rail running through all its rows.</summary>
public sealed partial class UI_List_DamageReward
{
    /// <summary>How full a tier's piece of the rail is, in per cent. The tier's own mark sits at 50.</summary>
    public static double RailValue(int[] thresholds, int tier, double damage)
    {
        var next = Array.FindIndex(thresholds, threshold => damage < threshold);
        if (next < 0 || tier < next - 1)
            return 100;
        if (tier > next)
            return 0;
        if (next == 0)
            return damage / thresholds[0] * 50;

        var below = tier == 0 ? 0 : thresholds[tier - 1];
        return (damage - below) / (thresholds[tier] - below) * 100 - 50;
    }

    /// <summary>Fills the ladder, and scrolls to the last tier reached.</summary>
    public void Show(Draw_Boss[] tiers, double damage)
    {
        var thresholds = Array.ConvertAll(tiers, tier => tier.Num[0]);
        m_List_Reward.Fill<UI_Lab_DamageReward, int>(
            Enumerable.Range(0, tiers.Length), (row, i) => row.Show(tiers[i], RailValue(thresholds, i, damage)));
        m_List_Reward.ScrollTo(Math.Max(0, Array.FindLastIndex(thresholds, threshold => threshold <= damage)));
    }
}
