namespace Driftport.Model;

public sealed partial record BuildingSheet
{
    private const double CasinoGainLimit = 3 * 60 * 60;

    /// <summary>Seconds for each cycle, in whole tenths and at least 1.</summary>
    public double RoundTime
    {
        get
        {
            var hero = 1 - (OverHero?.HeroTimeChange ?? 0) * 0.01;
            return Math.Max(Math.Floor(hero * PassData.Time * (1 + Skills(EffectTriger.生产时间)) * 10) / 10, 1);
        }
    }

    public double PerMinute => Math.Floor(CalculateProduct(Data.Lv) / RoundTime * 60);

    /// <summary>The seconds of production that the stock holds.</summary>
    public double GainLimit => IsCasinoBuilding ? CasinoGainLimit : Owner.GainLimit;

    /// <summary>The cycles that the stock holds.</summary>
    public int LimitProgress => (int)Math.Ceiling(GainLimit / PassData.Time);

    public double LimitProduct => Production.LimitProduct;

    /// <summary>The rates as they are now, which hold until the player's state changes.</summary>
    public Production Production =>
        new(Data, RoundTime, Math.Floor(CalculateProduct(Data.Lv)), LimitProgress, Auto, IsSlot ? null : BoostEnd);

    private DateTime BoostEnd =>
        IsCasinoBuilding ? Owner.Player.casinos.CasinoADVBuffShelfLife : Owner.Player.system.ADVBuffShelfLife;

    /// <summary>The output of one cycle, before it is rounded down.</summary>
    public double CalculateProduct(int lv)
    {
        if (IsSlot)
            return SlotRow(lv).Exp;

        var row = PassData;
        var amount = Math.Floor(
            Curve(row.ProductItemNum, row.ProductbeforeLv, row.ProductChangeLv, row.ProductFunctionLv, lv));
        if (!IsCasinoBuilding)
            amount *= Owner.Player.system.PassEffect;
        return amount * (OverHero?.HeroProChange ?? 1) * Skills(EffectTriger.产量提升);
    }

    public double CalculateProgress(double elapsedTime, double initialProgress) =>
        Production.CalculateProgress(elapsedTime, initialProgress);

    public double ProductNum(double progress, double advBuffProgress) =>
        Production.ProductNum(progress, advBuffProgress);

    public double Progress(DateTime now) => Production.Progress(now);

    public double AdvBuffProgress(DateTime now) => Production.AdvBuffProgress(now);

    public double Stock(DateTime now) => Production.Stock(now);

    /// <summary>Casino badges for each cycle.</summary>
    public double CalculateCasinoProduct(int lv) =>
        PassData.ProductItemNum2 + Tables.Pass_RankPointUpConfig.Last(row => row.level <= lv).up;

    public double ProductCasinoNum(double progress) => Math.Floor(progress) * CalculateCasinoProduct(Data.Lv);
}
