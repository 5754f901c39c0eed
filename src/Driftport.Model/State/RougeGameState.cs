namespace Driftport.Model;

/// <summary>Where a roguelike run stands.</summary>
public enum RougeGameState
{
    Normal,
    WaiReward, // the level's reward waits
    WaitChoicePass, // a door must be chosen
    GameOver,
}
