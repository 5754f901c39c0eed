namespace Driftport.Client.Combat;

/// <summary>A unit. Its template stands for it in the player's collection, and clones of that fight battles.</summary>
public partial class Hero : Script, IBasicAttributes
{
    public Hero_Config Config { get; set; } = null!;

    /// <summary>The record that its level and stars are read from.</summary>
    public T_Hero Data { get; set; } = null!;

    /// <summary>Its record in the roguelike run, if it has one.</summary>
    public T_RougeHero? RougeData { get; set; }

    /// <summary>Its row in the list that is open, or -1.</summary>
    public int listIndex { get; set; } = -1;

    public Rig model => field ??= Object.GetInTree<Rig>()
        ?? throw new InvalidOperationException($"The unit '{Object.Name}' has no rig.");

    public bool IsCasinoHero => Config.Type == HeroType.赌场英雄;

    /// <summary>The formulas at its level and stars.</summary>
    public HeroSheet Sheet => new(Game.Tables, Config, Data);

    /// <summary>Whether it oversees one of the stage's buildings.</summary>
    public bool working => !IsCasinoHero && Game.Sheet.Buildings.Any(building => building.Data.OverHeroID == Config.ID);

    public Hero Bind(T_Hero data, T_RougeHero? rougeData)
    {
        Data = data;
        RougeData = rougeData;
        return this;
    }
}
