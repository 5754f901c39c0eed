namespace Driftport.Client.Casinos;

/// <summary>One of the casino's skills, and the player's level of it.</summary>
public sealed partial record ActivitySkill(ActivitySkill_Config Config, T_ActivePassSkillLv Data);
