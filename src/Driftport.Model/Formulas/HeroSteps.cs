namespace Driftport.Model;

/// <summary>What a hero's next levels, advance and star cost, and how far the player's stock goes.</summary>
public sealed record HeroSteps(PlayerSheet Owner, HeroSheet Hero)
{
    public int LastLv => Curve[^1].Lv;

    public int LastTarget => Tables.Advance_Config.Length;

    /// <summary>The levels that the next press buys: 0, 1, 10 or 50. It stops at an advance that is due.</summary>
    public int MaxUpLv
    {
        get
        {
            var limit = NeedAdvance(Lv) ? Lv : Math.Min(LevelCap, UnpaidAdvance?.level ?? LastLv);
            return Curve.Step(Lv, limit, Owner.Stock(Hero.Config.ExpItem));
        }
    }

    /// <summary>The price of the next press, in <see cref="CostItem"/>.</summary>
    public double MaxCost => NeedAdvance(Lv) ? CostNum(Lv) : GetMaxCost(MaxUpLv);

    public bool CanLvAdvanceUp => (NeedAdvance(Lv) || Lv < LevelCap) && Owner.Stock(CostItem(Lv)) >= CostNum(Lv);

    /// <summary>The id of the hero's shard item.</summary>
    public string StarCostItem =>
        Tables.ItemOf(Hero.Config.ID, ItemType.英雄碎片)?.ID
        ?? throw new KeyNotFoundException($"Hero \"{Hero.Config.ID}\" has no shard item.");

    public double StarCostNum =>
        Array.Find(Tables.Star_config, row => row.quality == Hero.Config.quality && row.Star == Hero.Data.Star)?.Num
        ?? 0;

    public bool CanStarUp => Hero.NextStar != Hero.Data.Star && Owner.Stock(StarCostItem) >= StarCostNum;

    public bool CanUpGrade => CanLvAdvanceUp || CanStarUp;

    /// <summary>The shards that make the hero's card.</summary>
    public double TipsToCard =>
        SharedData.Find(Tables.StarTransform_Config, row => row.Quality, Hero.Config.quality).Num;

    private SharedData Tables => Hero.Tables;

    private int Lv => Hero.Data.Lv;

    private LevelRow[] Curve => Hero.IsCasinoHero ? Tables.SlotHero_Exp : Tables.Exp_Config;

    private int LevelCap => Hero.IsCasinoHero ? LastLv : Math.Min(Owner.Player.system.ShipLv, LastLv);

    private Advance_Config? UnpaidAdvance => AdvanceTarget(NeedAdvance(Lv) ? Lv : Lv + 1);

    /// <summary>The first advance at or above a level. Casino heroes have none.</summary>
    public Advance_Config? AdvanceTarget(int lv) =>
        Hero.IsCasinoHero ? null : Array.Find(Tables.Advance_Config, row => row.level >= lv);

    /// <summary>The advances needed to pass the first advance at or above a level.</summary>
    public int HeroNeedAdvance(int lv) => 1 + Tables.Advance_Config.Count(row => row.level < lv);

    public bool NeedAdvance(int lv) => AdvanceTarget(lv)?.level == lv && Hero.Data.Target < HeroNeedAdvance(lv);

    /// <summary>The id of the item that the step from a level costs.</summary>
    public string CostItem(int lv) => NeedAdvance(lv) ? ItemIds.AdvanceStone : Hero.Config.ExpItem;

    public double CostNum(int lv)
    {
        if (NeedAdvance(lv))
            return AdvanceTarget(lv)!.Num;
        return !Hero.IsCasinoHero && lv == LastLv && AdvanceTarget(lv) is null ? 0 : Curve.At(lv).NeedExp;
    }

    public double GetMaxCost(int levels) => Curve.Price(Lv, levels);

    /// <summary>The level cap to show: the next advance, the ship's level or the end of the curve.</summary>
    public int LimitLv(int lv) => Math.Min(LevelCap, AdvanceTarget(NeedAdvance(Lv) ? lv : lv + 1)?.level ?? LastLv);
}
