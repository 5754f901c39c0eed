/*
 * Describes a building's battle, with enemy levels and stars as strings, which must be parsed to
 * fit the int arrays of Battle_Config.
 */
namespace Driftport.Model;

/// <summary>The battle that frees a squatted building.</summary>
public sealed class Battle_Building : IRecord
{
    public int id;
    public Language_Config name = Language_Config.Empty;
    public PictureKey icon;
    public string[] Enemy = [];
    public string[] EnemyLv = [];
    public string[] EnemyStar = [];
    public double EnemyBuff;
    public bool Move;
    public string Reward = "";
    public string BattleScene = "";
    public int MaxTurn;
}
