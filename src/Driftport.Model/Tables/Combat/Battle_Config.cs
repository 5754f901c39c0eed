using System.Text.Json.Serialization;

namespace Driftport.Model;

/// <summary>An adventure battle, and the form into which every other battle is turned.</summary>
public sealed class Battle_Config : IRecord
{
    public int id;
    public Language_Config name = Language_Config.Empty;

    [JsonIgnore]
    public PictureKey icon;

    /// <summary>"1" marks an elite battle.</summary>
    public string Type = "";

    public string[] Enemy = [];
    public int[] EnemyLv = [];
    public int[] EnemyStar = [];

    /// <summary>The factor on the enemies' strength.</summary>
    public double EnemyBuff;

    /// <summary>The battle line moves towards the losing side.</summary>
    public bool Move;

    /// <summary>A <see cref="Draw_Battle"/> id.</summary>
    public string Reward = "";

    public double IdleExp;

    /// <summary>Experience for each idle minute.</summary>
    public double IdleAllExp;

    /// <summary>A <see cref="Draw_Idle"/> id.</summary>
    public string IdleReward = "";

    public string BattleScene = "";
    public string AdventureScene = "";
    public int MaxTurn;
}
