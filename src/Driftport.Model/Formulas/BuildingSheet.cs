namespace Driftport.Model;

/// <summary>What a building yields and costs, with its overseer and the casino's skills.</summary>
public sealed partial record BuildingSheet(PlayerSheet Owner, BuildingSite Site, T_Building Data)
{
    private HeroSheet? _candidate;

    public Building_Config Config => Site.Config;

    public Pass_Data_Config PassData => Site.PassData;

    public bool IsSlot => Config.ID == Tables.Casino.MainBuildingID;

    public bool IsCasinoBuilding => Config.Class == Tables.Casino.BuildingClass;

    public HeroSheet? OverHero
    {
        get
        {
            if (_candidate is not null || string.IsNullOrEmpty(Data.OverHeroID))
                return _candidate;
            var row = Array.Find(Tables.Hero_Config, hero => hero.ID == Data.OverHeroID);
            var serves = IsCasinoBuilding ? row?.Type == HeroType.赌场英雄 : row?.Type == HeroType.普通 && Owner.Owns(row);
            return serves ? Owner.Hero(Data.OverHeroID) : null;
        }
    }

    /// <summary>The overseer is good enough for the building to keep running.</summary>
    public bool Auto => OverHero?.Data.Lv >= Site.AutoLv;

    private SharedData Tables => Owner.Tables;

    /// <summary>The same building as it would be under another overseer.</summary>
    public BuildingSheet With(HeroSheet candidate) => this with { _candidate = candidate };

    public Pass_SlotConfig SlotRow(int lv) => Tables.Pass_SlotConfig.Last(row => row.level <= lv);

    private static double Curve(double first, double step, double lastLinearLv, double factor, int lv) =>
        lv <= lastLinearLv
            ? first + step * (lv - 1)
            : (first + step * (lastLinearLv - 1)) * Math.Pow(factor, lv - lastLinearLv);

    private float Skills(EffectTriger effect) => CasinoSkills.BuildingActiveChange(Owner, Config, effect);
}
