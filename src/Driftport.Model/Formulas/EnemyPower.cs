namespace Driftport.Model;

/// <summary>The attributes of monsters and bosses, and the power that a battle's enemies are shown with.</summary>
public static class EnemyPower
{
    /// <summary>The table that holds an enemy's levels.</summary>
    public static EnemyStateRow[] LevelsOf(SharedData tables, Hero_Config enemy) => enemy switch
    {
        { Class: HeroClass.boss } => tables.Boss_State,
        { BattleType: 1 } => tables.Enemy1_State,
        { BattleType: 2 } => tables.Enemy2_State,
        _ => tables.Enemy3_State,
    };

    /// <summary>An enemy's attributes. A monster has secondary ones only together with an addition.</summary>
    public static Attributes Of(
        SharedData tables, Hero_Config enemy, int lv, double enemyBuff, Attribute_Add? add = null)
    {
        var row = SharedData.Find(LevelsOf(tables, enemy), state => state.Lv, lv);
        var isBoss = enemy.Class == HeroClass.boss;
        var extra = isBoss ? null : add;
        return Attributes.From(stat => stat switch
        {
            Stat.Attack => enemyBuff * (row.Attack * enemy.AttackUp) * Raise(stat),
            Stat.Defense => enemyBuff * (row.Defense * enemy.DefenseUp) * Raise(stat),
            Stat.Hp => enemyBuff * (row.Hp * enemy.HpUp) * Raise(stat),
            Stat.Speed => row.Speed * enemy.SpeedUp * Raise(stat),
            _ when isBoss => row[stat],
            _ => extra is null ? 0 : row[stat] + extra[stat],
        });

        double Raise(Stat stat) => (extra?[stat] ?? 0) + 1;
    }

    /// <summary>The summed power of a battle's enemies, each at its own level. No record is touched.</summary>
    public static double Total(SharedData tables, Battle_Config battle) =>
        battle.Enemy.Select((id, slot) =>
        {
            var (enemy, lv) = (tables.FindHero(id), battle.EnemyLv[slot]);
            var attributes = enemy.Class == HeroClass.英雄
                ? new HeroSheet(tables, enemy, new T_Hero { ID = id, Lv = lv, Star = battle.EnemyStar[slot] }).Base
                : Of(tables, enemy, lv, battle.EnemyBuff);
            return attributes.Power(tables.Property_Value);
        }).Sum();
}
