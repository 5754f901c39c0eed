namespace Driftport.Model;

/// <summary>A battle that a roguelike event can draw.</summary>
public sealed class Event_Battle : IRecord
{
    public string ID = "";
    public Language_Config name = Language_Config.Empty;

    /// <summary>The event that it serves.</summary>
    public string Group = "";

    public PictureKey icon;
    public string BattleScene = "";
    public int MaxTurn;
    public bool Move;
    public string[] Enemy = [];
    public ItemNum[] ItemNum = [];
}
