namespace Driftport.Model;

/// <summary>What a quest's guide arrow points at.</summary>
public enum GoTarget
{
    指向建筑序号, // a building
    指向建筑序号的气泡, // its bubble
    指向建筑解锁hud, // its unlock plate
    指向主界面主功能名, // a button of the main screen
    No,
}
