namespace Driftport.LocalServer;

/// <summary>The heroes of the roguelike run: who takes part, how strong they are, and their wounds.</summary>
public static class RunCrew
{
    /// <summary>The level at which everyone enters. The map's enemies are the same for all players.</summary>
    public const int StartLevel = 20;

    /// <summary>The share of full health that a spring gives back.</summary>
    public const double CureShare = 0.5;

    /// <summary>Lets new heroes of the player join, and keeps levels and stars in step with the run's buffs.</summary>
    [FollowUp]
    public static void Muster(PlayerContext context)
    {
        var (player, run) = (context.Player, context.Player.rouges);
        var level = StartLevel + RunBuffs.Bonus(context, BUFF_LEVEL.LevelUp);
        var stars = RunBuffs.Bonus(context, BUFF_LEVEL.StarUp);
        var crew = player.troops[0].troop.OfType<string>().Union(context.Sheet.OwnedHeroes.Select(hero => hero.ID));
        foreach (var id in crew.Except(run.OwnedHeroIds))
            Join(player, id);

        foreach (var member in player.rougeHeroes)
        {
            var hero = context.Sheet.Hero(member.ID);
            member.Lv = level;
            // The card of a recruit on offer shows the level of this record.
            if (hero.Config.Type == HeroType.肉鸽英雄)
                hero.Data.Lv = level;
            else
                member.Star = hero.Data.Star + stars;
        }
    }

    internal static IEnumerable<T_RougeHero> Members(PlayerContext context) =>
        context.Player.rougeHeroes.Where(hero => context.Player.rouges.OwnedHeroIds.Contains(hero.ID));

    /// <summary>Sends the recruits home and heals the rest.</summary>
    internal static void Disband(PlayerContext context)
    {
        foreach (var member in context.Player.rougeHeroes)
            (member.HpRate, member.Star) = (1, 0);

        foreach (var recruit in context.Tables.Hero_Config.Where(row => row.Type == HeroType.肉鸽英雄))
        {
            var card = context.Tables.ItemOf(recruit.ID, ItemType.英雄整卡)!;
            SharedData.Find(context.Player.items, item => item.ID, card.ID).Num = 0;
        }

        context.Player.troops[T_Troop.Roguelike].troop = new string?[NewPlayer.TroopSize];
    }

    internal static void Recruit(PlayerContext context, HeroIdStar offer)
    {
        var id = context.Tables.FindItem(offer.cardId).heroid;
        context.Grant(offer.cardId, 1);
        Join(context.Player, id);
        SharedData.Find(context.Player.rougeHeroes, hero => hero.ID, id).Star = offer.star;
    }

    /// <summary>Takes over the health that a battle left. It raises no fallen hero, and ignores the enemies.</summary>
    internal static void Wound(PlayerContext context, HeroHpRate[] report)
    {
        foreach (var member in Members(context).Where(member => member.HpRate > 0))
            member.HpRate = Array.Find(report, entry => entry.id == member.ID)?.hpRate ?? member.HpRate;
    }

    internal static void Cure(PlayerContext context)
    {
        foreach (var member in Members(context).Where(member => member.HpRate > 0))
            member.HpRate = Math.Min(1, member.HpRate + CureShare);
    }

    /// <summary>Restores whoever is worst off, which is one of the fallen if there are any.</summary>
    internal static void Revive(PlayerContext context) =>
        Members(context).MinBy(member => (member.HpRate, context.Random.Next()))?.HpRate = 1;

    /// <summary>Adds a hero to the run, and to its troop while that has room.</summary>
    private static void Join(PlayerData player, string id)
    {
        player.rouges.OwnedHeroIds = [.. player.rouges.OwnedHeroIds, id];
        var troop = player.troops[T_Troop.Roguelike].troop;
        if (!troop.Contains(id) && Array.FindIndex(troop, string.IsNullOrEmpty) is >= 0 and var free)
            troop[free] = id;
    }
}
