namespace Driftport.Client.Combat;

/// <summary>The arithmetic of one blow, or of one heal.</summary>
public readonly record struct Strike(BasicValue_Config Rules, Attributes Attacker, Attributes Target, SkillType Type)
{
    /// <summary>Only attacks can miss.</summary>
    public bool Lands(double roll) => Type != SkillType.普攻 || Rules.hit + Attacker.hit - Target.dodge > roll;

    /// <summary>It is the target's own critical chance that protects it; its resistance softens the blow.</summary>
    public bool IsCritical(double roll) => Rules.crit + Attacker.crit - Target.crit > roll;

    /// <param name="coefficient">The skill's factor on attack, negative for a heal.</param>
    public double Damage(double coefficient, bool critical)
    {
        var multiplier = critical ? Math.Max(1, Rules.critUp + Attacker.critUp - Target.critDef) : 1;
        var armour = Target.Defense / (Target.Defense + Rules.K);
        var reduction = Math.Min(armour - Attacker.DamageUp + Target.DamageDown, Rules.defLimit);
        var pierce = Type == SkillType.普攻 ? Math.Max(0, Attacker.pierce - Target.Armor) : 0;
        var skillBonus = Type == SkillType.大招 ? Math.Max(0, Attacker.skillatk - Target.skillDef) : 0;
        return multiplier * ((Math.Max(0, 1 - reduction) + pierce) * (Attacker.Attack * (skillBonus + coefficient)));
    }
}
