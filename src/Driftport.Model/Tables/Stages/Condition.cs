namespace Driftport.Model;

/// <summary>What opens a feature button.</summary>
public enum Condition
{
    任务完成解锁, // a quest completed
    通关数量解锁, // stages cleared
}
