namespace Driftport.Client.Economy;

public sealed partial class Building
{
    public Hero? OverHero =>
        (IsCasinoBuilding ? Game.Instance.CasinoHeroes : Game.Instance.Heroes)
        .FirstOrDefault(hero => hero.Config.ID == Data.OverHeroID);

    /// <summary>The seconds of production that the stock holds.</summary>
    public double GainLimit => Sheet.GainLimit;

    public int LimitProgress => Sheet.LimitProgress;

    public double LimitProduct => Sheet.LimitProduct;

    /// <summary>The last milestone reached.</summary>
    public Building_target Target => Sheet.Target;

    public Building_target NextTarget => Sheet.NextTarget;

    public int LastLv => Sheet.LastLv;

    /// <summary>The output of one cycle.</summary>
    public double CalculateProduct(int lv) => Sheet.CalculateProduct(lv);

    /// <summary>The output of one cycle if that hero were in charge.</summary>
    public double CalculateProduct(int lv, Hero hero) => Sheet.With(hero.Sheet).CalculateProduct(lv);

    /// <summary>Seconds for each cycle.</summary>
    public double RoundTime() => Sheet.RoundTime;

    /// <summary>Seconds for each cycle if that hero were in charge.</summary>
    public double RoundTime(Hero hero) => Sheet.With(hero.Sheet).RoundTime;

    /// <summary>Cycles run since production was last settled.</summary>
    public double Progress(DateTime now) => Sheet.Progress(now);

    public double AdvBuffProgress(DateTime now) => Sheet.AdvBuffProgress(now);

    public double ProductNum(double progress, double advBuffProgress) => Sheet.ProductNum(progress, advBuffProgress);

    /// <summary>Whether the building would keep running under that hero.</summary>
    public bool Auto(Hero? hero) => hero?.Data.Lv >= AutoLv;

    /// <summary>The cost of the step from a level to the next.</summary>
    public double CalculateBuildingUp(int lv) => Sheet.CalculateBuildingUp(lv);

    public bool BuildingCanup() => Sheet.BuildingCanup;

    public int CanUpMaxLv() => Sheet.CanUpMaxLv;

    public (int TargetLv, double TotalCost) CalculateBuildingUpTotal(bool x1) => Sheet.CalculateBuildingUpTotal(x1);

    /// <summary>The summed levels of the unlocked buildings of the same scene.</summary>
    public int GetTotalLv() => Sheet.TotalLv;

    public Pass_SlotConfig Pass_SlotConfig(int lv) => Sheet.SlotRow(lv);

    public double CalculateCasinoProduct(int lv) => Sheet.CalculateCasinoProduct(lv);

    public double ProductCasinoNum(double progress) => Sheet.ProductCasinoNum(progress);
}
