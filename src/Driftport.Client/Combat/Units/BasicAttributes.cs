/*
 * Forwards each read to the owner's Basic and keeps nothing, so a value is as fresh as Basic
 * itself.
 */
namespace Driftport.Client.Combat;

/// <summary>The attributes of an <see cref="IBasicAttributes"/> one by one, and their weighted sum.</summary>
public static class BasicAttributes
{
    extension(IBasicAttributes owner)
    {
        // Each property fetches Basic anew, and Equip builds a new sheet on every fetch; to read
        // many values, take Basic once and use that.
        public double BaseAttack => owner.Basic.Attack;
        public double BaseDefense => owner.Basic.Defense;
        public double BaseHp => owner.Basic.Hp;
        public double BaseSpeed => owner.Basic.Speed;
        public double Basecrit => owner.Basic.crit;
        public double BasecritDef => owner.Basic.critDef;
        public double BasecritUp => owner.Basic.critUp;
        public double BasecritDown => owner.Basic.critDown;
        public double Basedodge => owner.Basic.dodge;
        public double Basehit => owner.Basic.hit;
        public double Baseskillatk => owner.Basic.skillatk;
        public double BaseskillDef => owner.Basic.skillDef;
        public double Basepierce => owner.Basic.pierce;
        public double BaseArmor => owner.Basic.Armor;
        public double BaseDamageUp => owner.Basic.DamageUp;
        public double BaseDamageDown => owner.Basic.DamageDown;

        // The weights come from the Power_Config table, so it must be loaded first.
        public double TotalPower() => owner.Basic.Power(Game.Tables.Power_Config);
    }
}
