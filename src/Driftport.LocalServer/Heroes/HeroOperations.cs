namespace Driftport.LocalServer;

/// <summary>Levels, advances, stars and shards.</summary>
public static class HeroOperations
{
    [Operation]
    public static PlayerData HeroUp(PlayerContext context, string heroId) => LevelUp(context, Owned(context, heroId));

    [Operation]
    public static PlayerData HeroStarUp(PlayerContext context, string heroId)
    {
        var steps = Owned(context, heroId);
        var hero = steps.Hero;
        context.Require(hero.NextStar != hero.Data.Star, "That hero has every star.");
        context.Pay(steps.StarCostItem, steps.StarCostNum);
        hero.Data.Star = hero.NextStar;
        return context.Player;
    }

    /// <summary>Turns shards ("tips") into the card of a hero whom the player lacks.</summary>
    [Operation]
    public static RewardData TipsToHero(PlayerContext context, string heroId)
    {
        var hero = context.Find(context.Tables.Hero_Config, row => row.ID == heroId && row.Type == HeroType.普通);
        context.Require(!context.Sheet.Owns(hero), "That hero is in your crew already.");
        var steps = context.Sheet.Steps(heroId);
        context.Pay(steps.StarCostItem, steps.TipsToCard);
        context.Grant(context.Tables.ItemOf(heroId, ItemType.英雄整卡)!.ID, 1);
        return context.Reward();
    }

    /// <summary>The roguelike's troop is left alone: its heroes have the levels of the run.</summary>
    [FollowUp]
    public static void WeighTroops(PlayerContext context)
    {
        foreach (var troop in context.Player.troops.Take(2))
            troop.power = context.Sheet.TroopPower(troop.troop);
    }

    /// <summary>Advances a hero when that is due, and else buys the levels that the button shows.</summary>
    public static PlayerData LevelUp(PlayerContext context, HeroSteps steps, int atMost = int.MaxValue)
    {
        var record = steps.Hero.Data;
        if (steps.NeedAdvance(record.Lv))
        {
            context.Pay(steps.CostItem(record.Lv), steps.MaxCost);
            record.Target++;
            return context.Player;
        }

        context.Require(record.Lv < steps.LastLv, "That is at its highest level.");
        context.Require(record.Lv < steps.LimitLv(record.Lv), "Raise your ship's level first.");
        var levels = Math.Min(steps.MaxUpLv, atMost);
        context.Require(levels > 0, "You do not have enough for that.");
        context.Pay(steps.CostItem(record.Lv), steps.GetMaxCost(levels));
        record.Lv += levels;
        context.Count(QuestType.升级英雄指定次数, levels, steps.Hero.IsCasinoHero);
        return context.Player;
    }

    /// <summary>A hero of the player's crew. Naming any other is refused.</summary>
    public static HeroSteps Owned(PlayerContext context, string heroId)
    {
        context.Require(context.Sheet.OwnedHeroes.Any(row => row.ID == heroId), "That hero is not in your crew.");
        return context.Sheet.Steps(heroId);
    }
}
