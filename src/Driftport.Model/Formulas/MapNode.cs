using System.Globalization;

namespace Driftport.Model;

/// <summary>What a node of the roguelike map holds. Each draw starts afresh from the node's seed.</summary>
public sealed record MapNode(SharedData Tables, int Level, int Seed, Event_Config Event)
{
    private const int OfferSize = 4;

    public RougeEventType Type => Event.RougeEventType;

    public bool IsFight => Type is RougeEventType.battle or RougeEventType.boss;

    public Draw[] Chest => RandomHelper.Choices(
        SharedData.Find(Tables.Event_Chest, row => row.Pass, Level).Draw, entry => entry.weight, 1, Seed, false);

    public RougeShopItem[] Goods => SharedData.Find(Tables.Event_Shop, row => row.Pass, Level).RougeShopItem;

    public Event_Battle Battle =>
        RandomHelper.Choices(Tables.Event_Battle.Where(row => row.Group == Event.ID), _ => 1, 1, Seed, false)[0];

    /// <summary>The level and stars of the battle's enemies.</summary>
    public Attribute_Add Strength => SharedData.Find(Tables.Attribute_Add, row => row.ID, Event.ID);

    public Event_Hero eventHero => SharedData.Find(Tables.Event_Hero, row => row.Pass, Level);

    /// <summary>The stars of each place in the offer.</summary>
    public int[] selectHeroStar =>
        RandomHelper.Choices(ParseStarRange(eventHero.Star), _ => 1, OfferSize, Seed, true);

    /// <summary>The numbers that a text such as "2" or "1-3" stands for.</summary>
    public static int[] ParseStarRange(string text)
    {
        var ends = Array.ConvertAll(text.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    /// <summary>Four recruits whose cards the player does not hold, or as many as are left.</summary>
    public HeroIdStar[] Offer(PlayerSheet player) => ZipHeroIdAndStar(GetSelectHeroId(player), selectHeroStar);

    private static HeroIdStar[] ZipHeroIdAndStar(Draw[] cards, int[] heroStars) =>
        [.. cards.Zip(heroStars, (card, star) => new HeroIdStar { cardId = card.id, star = star })];

    private Draw[] GetSelectHeroId(PlayerSheet player)
    {
        var free = Array.FindAll(eventHero.Draw, card => player.Stock(card.id) <= 0);
        return free.Length == 0
            ? []
            : RandomHelper.Choices(free, card => card.weight, Math.Min(OfferSize, free.Length), Seed, false);
    }
}
