namespace Driftport.Model;

/// <summary>How a walking character's reward is obtained.</summary>
public enum NpcDrawType
{
    道具, // at once
    广告, // by an advertisement
}
