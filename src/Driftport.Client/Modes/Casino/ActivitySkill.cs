namespace Driftport.Client.Casinos;

/// <summary>One of the casino's skills, and the player's level of it.</summary>
public sealed record ActivitySkill(ActivitySkill_Config Config, T_ActivePassSkillLv Data)
{
    /// <summary>The class of the buildings on which the skill acts.</summary>
    public BuildingClass BuildingClass =>
        Game.Tables.ActivityPass_Config.First(row => row.ActivityPassSkillClass == Config.Class).BuildingClass;

    /// <summary>A factor on output, or a negative share of time or cost.</summary>
    public float EffectNum => CasinoSkills.EffectNum(Game.Tables, Config, Data.Lv);

    public int LastLevel => Game.Tables.ActivitySkillLevelUp_Config.Count(row => row.SkillId == Config.id);

    public bool LvIsMax => Data.Lv >= LastLevel;

    /// <summary>The row of the next level. There is none at the top, and so no price either.</summary>
    public ActivitySkillLevelUp_Config? LvUpConfig => Game.Sheet.Casino.NextLevel(Data);

    public Item LvUpNeedItem => Game.Instance.FindItemById(LvUpConfig!.Item);

    public int LvUpNeedItemNum => LvUpConfig!.Num;

    public bool CanLvUp => !LvIsMax && LvUpNeedItem.Data.Num >= LvUpNeedItemNum;
}
