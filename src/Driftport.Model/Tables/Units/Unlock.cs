namespace Driftport.Model;

/// <summary>How an avatar is unlocked.</summary>
public enum Unlock
{
    初始头像, // from the start
    通关关卡数量解锁, // by stages cleared
    获得指定id的角色解锁, // by owning a hero
}
