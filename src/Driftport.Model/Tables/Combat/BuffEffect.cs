namespace Driftport.Model;

/// <summary>What a buff does.</summary>
public enum BuffEffect
{
    无法攻击, // cannot attack
    无法释放大招, // cannot cast ultimates
    无法行动, // cannot act
    护盾按照攻击力获得, // shield by attack
    护盾按照生命值获得, // shield by health
    攻击力掉血回血, // damage or heal by the giver's attack
    根据护盾造成伤害, // damage by the giver's shield
    等级提升, // level up
    Ap回复指定数值, // rage
    属性改变, // attribute change
    百分比回复生命, // heal a share of health
    层数属性变化, // attribute change for each layer
    清除class灼烧的buff并释放剩余伤害, // detonate burns
    攻击Buff目标增伤, // more damage against a buff class
    回血效果降低或提升, // healing scaled
    造成伤害百分比回血, // heal by the damage dealt
    回复至百分比生命, // set health to a share
    随机添加指定Name下的buff, // no effect in battle
    根据debuff的class数量造成伤害最多10, // damage for each debuff class, up to ten
    护盾百分比损血, // damage by the target's shield
    星级提升, // star up, no effect in battle
}
