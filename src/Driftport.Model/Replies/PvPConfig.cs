namespace Driftport.Model;

/// <summary>The set-up of an arena fight.</summary>
public sealed class PvPConfig
{
    public Battle_Config Battle_Config = null!;
    public BasePlayerInfo PlayerInfo = null!;
}
