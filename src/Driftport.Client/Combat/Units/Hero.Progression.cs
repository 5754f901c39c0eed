namespace Driftport.Client.Combat;

// What the next levels, advance and star cost, and how far the player's stock goes.
public partial class Hero
{
    public virtual int LastLv => Steps.LastLv;

    public int LastStar => Sheet.LastStar;

    /// <summary>The number of advances that there are.</summary>
    public int LastTarget => Steps.LastTarget;

    public int NextStar => Sheet.NextStar;

    public Item StarCostItem => Game.Instance.FindItemById(Steps.StarCostItem);

    public double StarCostNum => Steps.StarCostNum;

    public bool CanStarUp => Steps.CanStarUp;

    public Item? card => Game.Instance.FindItemOf(Config.ID, ItemType.英雄整卡);

    /// <summary>The hero's shards.</summary>
    public Item? tips => Game.Instance.FindItemOf(Config.ID, ItemType.英雄碎片);

    /// <summary>The shards that make the card.</summary>
    public double tipsToCard => Steps.TipsToCard;

    public bool IsOwned => card?.Data.Num > 0;

    /// <summary>A hero of the crew has reached the ship's level, and can rise no further until the ship does.</summary>
    public bool HeldBackByShip => !IsCasinoHero && Data.Lv >= Game.Instance.Ship.ShipLv;

    /// <summary>The card is not held, and there are shards enough to make it.</summary>
    public bool CanCompose => !IsOwned && tips?.Data.Num >= tipsToCard;

    /// <summary>The levels that the next press buys: 0, 1, 10 or 50.</summary>
    public int MaxUpLv => GetMaxUp();

    /// <summary>The price of the next press.</summary>
    public double MaxCost => Steps.MaxCost;

    private HeroSteps Steps => new(Game.Sheet, Sheet);

    public Advance_Config? AdvanceTarget(int lv) => Steps.AdvanceTarget(lv);

    public int HeroNeedAdvance(int lv) => Steps.HeroNeedAdvance(lv);

    public bool NeedAdvance(int lv) => Steps.NeedAdvance(lv);

    public Item CostItem(int lv) => Game.Instance.FindItemById(Steps.CostItem(lv));

    public double CostNum(int lv) => Steps.CostNum(lv);

    public int GetMaxUp() => Steps.MaxUpLv;

    public double GetMaxCost(int levels) => Steps.GetMaxCost(levels);

    /// <summary>The level cap to show: the next advance, the ship's level or the end of the curve.</summary>
    public int LimitLv(int lv) => Steps.LimitLv(lv);

    public bool CanLvAdvanceUp() => Steps.CanLvAdvanceUp;

    public bool CanUpGrade() => Steps.CanUpGrade;
}
