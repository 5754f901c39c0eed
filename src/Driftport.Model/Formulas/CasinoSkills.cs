namespace Driftport.Model;

/// <summary>How the casino's skills change its buildings.</summary>
public static class CasinoSkills
{
    /// <summary>For output, a factor. For time and cost, a share to add, which is never below -1.</summary>
    public static float BuildingActiveChange(PlayerSheet owner, Building_Config building, EffectTriger effect)
    {
        var casino = owner.Tables.Casino;
        var change = Neutral(effect);
        if (building.Class != casino.BuildingClass)
            return change;

        foreach (var record in owner.Player.activePassSkillLvs)
        {
            var skill = Array.Find(owner.Tables.ActivitySkill_Config, row => row.id == record.SkillId);
            if (skill?.Class != casino.ActivityPassSkillClass)
                continue;
            if (skill.EffectTriger == effect && Covers(skill, building))
                change = ApplyEffect(change, EffectNum(owner.Tables, skill, record.Lv), effect);
        }
        return effect == EffectTriger.产量提升 ? change : Math.Max(-1, change);
    }

    public static float ApplyEffect(float change, float effectNum, EffectTriger effect) =>
        effect == EffectTriger.产量提升 ? change * effectNum : change + effectNum;

    /// <summary>A skill's effect at a level; neutral at a level without a row, such as 0.</summary>
    public static float EffectNum(SharedData tables, ActivitySkill_Config skill, int lv) =>
        Array.Find(tables.ActivitySkillLevelUp_Config, row => row.level == lv && row.SkillId == skill.id)?.EffectNum
        ?? Neutral(skill.EffectTriger);

    private static float Neutral(EffectTriger effect) => effect == EffectTriger.产量提升 ? 1 : 0;

    private static bool Covers(ActivitySkill_Config skill, Building_Config building) => skill.TargetRange switch
    {
        ActivitySkillTargetRange.指定ID建筑 => skill.TargetNum.Contains(building.ID),
        ActivitySkillTargetRange.全部建筑 => true,
        ActivitySkillTargetRange.指定类别的建筑 => skill.TargetNum.Contains(building.Type),
        _ => false,
    };
}
