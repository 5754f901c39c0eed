namespace Driftport.Model;

/// <summary>What unlocks a building.</summary>
public enum UnlockType
{
    无需解锁, // nothing
    资源和战斗解锁, // a payment or a battle
    只用资源解锁, // a payment
    建筑总等级解锁, // the total building level
    只用资源解锁ruin, // a payment, shown as a ruin
    只用资源解锁build, // a payment, shown as a building site
    只用战斗解锁, // a battle
}
