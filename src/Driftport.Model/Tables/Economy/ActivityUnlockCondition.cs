namespace Driftport.Model;

/// <summary>What opens an activity.</summary>
public enum ActivityUnlockCondition
{
    通关数量解锁, // stages cleared
    通关数量和开启时间解锁, // stages cleared and its opening time
}
