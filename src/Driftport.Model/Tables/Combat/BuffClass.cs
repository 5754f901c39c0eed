namespace Driftport.Model;

/// <summary>The kind of a buff, by which buffs replace each other and fire triggers.</summary>
public enum BuffClass
{
    默认, // default
    流血, // bleeding
    灼烧, // burning
    感电, // shocked
    真伤, // true damage
    冰冻, // frozen
    眩晕, // stunned
    暴抗降低, // critical resistance down
    命中降低, // accuracy down
    护盾, // shield
    减伤降低, // damage reduction down
    暴击提升, // critical chance up
    攻击提升, // attack up
    闪避提升, // dodge up
    沉默, // silenced
    防御降低, // defence down
    防御提升, // defence up
    普攻增伤, // attack damage up
    命中提升, // accuracy up
    暴伤提升, // critical damage up
    减伤提升, // damage reduction up
    恢复生命, // restore health
    回复ap, // restore rage
    降低ap, // drain rage
    生命提升, // health up
    回血, // heal
    增伤, // damage up
    护盾击碎, // shield break
    爆伤提升, // burst damage up
    减伤, // damage reduction
    攻击降低, // attack down
    速度提升, // speed up
    生命回复, // regeneration
    回复Ap, // restore rage
    怒气回复, // rage regeneration
    速度降低, // speed down
    攻击增加, // attack added
    减伤增加, // damage reduction added
    技能减伤提升, // skill resistance up
    流血额外增伤, // bonus against the bleeding
    治疗效果降低, // healing down
    技能伤害提升, // skill damage up
    ap恢复, // rage recovery
    百分比回血, // heal by share
    屠杀, // slaughter
    技能伤害增加, // skill damage added
    普攻伤害增加, // attack damage added
    攻击变成, // attack becomes
    生命变成, // health becomes
    暴击变成, // critical chance becomes
    暴伤变成, // critical damage becomes
    等级提升, // level up
    星级提升, // star up
}
