/*
 * Describes a boss battle without the enemy levels, stars and strength factor that a Battle_Config
 * carries.
 */
namespace Driftport.Model;

/// <summary>A daily boss battle.</summary>
public sealed class Battle_Boss : IRecord
{
    public int id;
    public Language_Config name = Language_Config.Empty;
    public PictureKey icon;
    public string[] Enemy = [];
    public bool Move;
    public string DamageReward = "";
    public string BattleScene = "";
    public int MaxTurn;
}
