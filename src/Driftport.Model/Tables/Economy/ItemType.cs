namespace Driftport.Model;

/// <summary>The kinds of item.</summary>
public enum ItemType
{
    货币道具, // currency
    常规道具, // plain item
    宝箱道具, // chest
    掉落组道具, // a draw from a pool
    动态产出道具, // minutes of income
    星舰整卡, // ship card
    英雄碎片, // hero shard
    英雄整卡, // hero card
    装备, // equipment
}
