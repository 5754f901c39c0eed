namespace Driftport.Model;

/// <summary>The slot machine's prizes and the rank road, as they stand for one player.</summary>
public sealed record CasinoSheet(PlayerSheet Owner)
{
    /// <summary>The outcomes at the machine's present star. A roll is reported as a position in them.</summary>
    public Slot_Config[] Pool
    {
        get
        {
            var star = Owner.CasinoBuildings.First(building => building.IsSlot).Target.Star;
            return Array.FindAll(Tables.Slot_Config, row => row.SlotID == Tables.Casino.SlotID && row.Star == star);
        }
    }

    private SharedData Tables => Owner.Tables;

    /// <summary>The factor on a roll's price and on its prizes.</summary>
    public static int Stake(bool x3) => x3 ? 3 : 1;

    /// <summary>The badges that the player holds, and those of the cycles that have not been settled yet.</summary>
    public double BadgePoints(DateTime now) => Owner.Stock(ItemIds.CasinoBadge) + Owner.CasinoBuildings
        .Where(building => building.Data.Unlock && building.PassData.ProductItem2.Length > 0)
        .Sum(building => building.ProductCasinoNum(building.Progress(now)));

    /// <summary>The last step of the rank road that some points reach, if any.</summary>
    public Slot_RoadRewardConfig? ReachedStep(double points) =>
        Array.FindLast(Tables.Slot_RoadRewardConfig, step => step.NeedPoint <= points);

    /// <summary>The steps that are reached and not yet claimed.</summary>
    public Slot_RoadRewardConfig[] DueSteps(double points) => Array.FindAll(
        Tables.Slot_RoadRewardConfig,
        step => step.NeedPoint <= points && step.id > Owner.Player.casinos.RankRoadGotNum);

    /// <summary>The row of a skill's next level; none at its top.</summary>
    public ActivitySkillLevelUp_Config? NextLevel(T_ActivePassSkillLv skill) => Array.Find(
        Tables.ActivitySkillLevelUp_Config, row => row.SkillId == skill.SkillId && row.level == skill.Lv + 1);
}
