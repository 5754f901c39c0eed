namespace Driftport.Client.Combat;

// Damage, healing, the shield and the fall. A negative amount of damage heals.
public partial class Hero
{
    public double HpCurrent { get; set; }

    /// <summary>The shield, which takes damage before the hit points do.</summary>
    public double 护盾 { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the fatal blow on, so that nothing which reacts to that blow can undo it.</summary>
    private bool IsSpent => HpCurrent < 1;

    /// <param name="skill">The skill that strikes, or none for a buff.</param>
    public void TakeDamage(double damage, Skill? skill)
    {
        if (IsSpent)
            return;

        if (Battle.BattleMode == BattleMode.boss && !IsPlayerUint)
            Battle.Instance.AddBossDamage(damage);
        if (ShieldAbsorbs(ref damage))
            return;

        HpCurrent = Math.Min(HpCurrent - damage, BattleConfig.Hp);
        if (IsSpent)
            HpCurrent = 0;

        foreach (var own in skills)
            own.TakeDamage(skill, damage);
        ForEachBuff(buff => buff.TakeDamage(skill));

        if (IsSpent && Config.Class == HeroClass.boss)
        {
            GainBattleLv();
            HpCurrent = BattleConfig.Hp;
        }
        ShowHealth();
        Battle.Instance.RefreshTotalHp();
        if (IsSpent)
            Die();
    }

    /// <summary>Takes what a buff deals or heals, as its own buffs modify it, and shows the number.</summary>
    public void TakeDamageWithBuff(double damage, Skill? skill = null)
    {
        if (damage == 0 || IsSpent)
            return;

        var amount = damage;
        foreach (var buff in Buffs)
            buff.CastHealingBuff(ref amount, damage);

        var battle = Battle.Instance;
        ShowNumber(amount < 0 ? battle.damageNumbersHeal : battle.damageNumbersNormal, Point(WoundBone), amount);
        TakeDamage(amount, skill);
    }

    public void Die()
    {
        if (!IsAlive || Config.Class == HeroClass.boss)
            return;

        (IsAlive, HpCurrent) = (false, 0);
        ForEachBuff(buff => buff.Finish());
        ShowFallen();
        LeaveTheField();
    }

    /// <summary>Whether the shield takes it all. If it breaks instead, the damage becomes what gets through.</summary>
    private bool ShieldAbsorbs(ref double damage)
    {
        if (护盾 <= 0)
            return false;

        if (damage < 护盾)
        {
            护盾 -= damage;
            return true;
        }

        damage -= 护盾;
        护盾 = 0;
        Buffs.Find(buff => buff.Config.Replace == Replace.累计)?.Finish();
        return false;
    }
}
