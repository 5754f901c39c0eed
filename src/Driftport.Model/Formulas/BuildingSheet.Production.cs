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

    public double LimitProduct => Math.Floor(CalculateProduct(Data.Lv)) * LimitProgress;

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

    /// <summary>Cycles run. A building that is not automatic runs one, and then waits to be collected.</summary>
    public double CalculateProgress(double elapsedTime, double initialProgress)
    {
        // A client's clock may lag a moment behind the time at which the server settled.
        var progress = Math.Max(elapsedTime, 0) / RoundTime + initialProgress;
        if (Auto)
            return progress;
        return Data.Progress == 0 && Data.ProductNum > 0 ? 0 : Math.Min(progress, 1);
    }

    /// <summary>Cycles run since production was last settled.</summary>
    public double Progress(DateTime now) =>
        Data.Unlock ? CalculateProgress((now - Data.StartTime).TotalSeconds, Data.Progress) : 0;

    /// <summary>The cycles of <see cref="Progress"/> that ran under the boost, and so count twice.</summary>
    public double AdvBuffProgress(DateTime now)
    {
        var player = Owner.Player;
        var end = IsCasinoBuilding ? player.casinos.CasinoADVBuffShelfLife : player.system.ADVBuffShelfLife;
        return IsSlot || end < Data.StartTime ? 0 : Progress(end < now ? end : now);
    }

    public double ProductNum(double progress, double advBuffProgress)
    {
        var product = Math.Floor(CalculateProduct(Data.Lv));
        var stock = Math.Floor(advBuffProgress) * product + (Math.Floor(progress) * product + Data.ProductNum);
        return Math.Min(stock, product * LimitProgress);
    }

    /// <summary>What the plate shows, and what collecting gives.</summary>
    public double Stock(DateTime now) => ProductNum(Progress(now), AdvBuffProgress(now));

    /// <summary>Casino badges for each cycle.</summary>
    public double CalculateCasinoProduct(int lv) =>
        PassData.ProductItemNum2 + Tables.Pass_RankPointUpConfig.Last(row => row.level <= lv).up;

    public double ProductCasinoNum(double progress) => Math.Floor(progress) * CalculateCasinoProduct(Data.Lv);
}
