namespace Driftport.Model;

/// <summary>When a passive skill fires.</summary>
public enum SkillTriger
{
    开战生效, // at the start of the battle
    被攻击生效, // when attacked
    回合结束生命低于指定值生效1次, // at a turn end with low health, once
    回合结束生命低于指定值生效多次, // at every turn end with low health
    闪避生效, // on a dodge
    回合结束任意友方生命低于指定值生效1次, // at a turn end with an ally low, once
    敌方获得指定class的buff时生效, // never fires
    敌方失去指定class的buff时生效, // never fires
    我方获得指定class的buff生效, // an ally gains the buff class
    我方失去指定class的buff生效, // never fires
    敌人获得指定class的buff时生效, // an enemy gains it
    敌人失去指定class的buff时生效, // an enemy loses it
    友方失去指定class的buff生效, // an ally loses it
}
