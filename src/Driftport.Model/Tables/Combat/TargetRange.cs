namespace Driftport.Model;

/// <summary>How targets are chosen within a side.</summary>
public enum TargetRange
{
    自己, // self
    前排, // front row
    后排, // back row
    随机, // random
    生命最高, // most health
    生命最低, // least health
    攻击最高, // highest attack
    攻击最低, // lowest attack
    全部, // all
    最近, // nearest
    和技能同目标, // the skill's targets
    攻击自己的敌人, // the attacker
}
