namespace Driftport.Client.Core;

// The rosters. They all share one object for each unit, its template, and are replaced rather than changed.
public sealed partial class Game
{
    /// <summary>The heroes whose cards were held when the lists of owned heroes were last built.</summary>
    private List<string> _lastItemCountsByHeroId = [];

    /// <summary>Every hero, owned or not.</summary>
    public List<Hero> AllHeroes { get; private set; } = [];

    /// <summary>The crew, owned or not, in the order that the hero list last asked for.</summary>
    public List<Hero> NorMalHeroes { get; private set; } = [];

    public List<Hero> CasinoHeroes { get; private set; } = [];

    /// <summary>Monsters, bosses and ships.</summary>
    public List<Hero> OtherUnits { get; private set; } = [];

    /// <summary>The crew whose card the player holds.</summary>
    public List<Hero> Heroes { get; private set; } = [];

    /// <summary>The roguelike recruits whose card the player holds.</summary>
    public List<Hero> RougeHeroes { get; private set; } = [];

    /// <summary>The heroes that count towards the idle caps.</summary>
    public int HeroCount => Heroes.Count(hero => hero.Config.IconExist);

    /// <summary>Those at work first, then by level, quality and stars; equals keep their order.</summary>
    public static IEnumerable<Hero> SortHeroes(IEnumerable<Hero> heroes) =>
        heroes.OrderByDescending(hero => (hero.working, hero.Data.Lv, hero.Config.quality, hero.Data.Star));

    /// <summary>By the run's level, quality and the run's stars.</summary>
    public static IEnumerable<Hero> RougeSortHeroes(IEnumerable<Hero> heroes) =>
        heroes.OrderByDescending(hero => (hero.RougeData?.Lv, hero.Config.quality, hero.RougeData?.Star));

    public Hero FindHeroById(string id) =>
        AllHeroes.Find(hero => hero.Config.ID == id) ?? throw new KeyNotFoundException($"There is no hero \"{id}\".");

    public Hero FindHeroByCardID(string cardId) => FindHeroById(FindItemById(cardId).Config.heroid);

    public void RefreshAllUnit()
    {
        List<Hero> units =
        [
            .. from unit in Tables.Heroes
               join data in Player.heroes on unit.Config.ID equals data.ID
               select unit.Bind(data, Array.Find(Player.rougeHeroes, recruit => recruit.ID == data.ID)),
        ];
        AllHeroes = units.FindAll(unit => unit.Config.Class == HeroClass.英雄);
        OtherUnits = [.. Tables.Heroes.Where(unit => unit.Config.Class != HeroClass.英雄)];
        NorMalHeroes = AllHeroes.FindAll(hero => hero.Config.Type == HeroType.普通);
        CasinoHeroes = AllHeroes.FindAll(hero => hero.IsCasinoHero);
        RefreshHeroes();
    }

    /// <summary>Rebuilds the lists of owned heroes, if other cards are held than the last time.</summary>
    public void RefreshHeroes()
    {
        List<string> held =
        [
            .. Items.Where(item => item.Config.ItemType == ItemType.英雄整卡 && item.Data.Num >= 1)
                .Select(item => item.Config.heroid),
        ];
        if (held.SequenceEqual(_lastItemCountsByHeroId))
            return;

        _lastItemCountsByHeroId = held;
        Heroes = Owned(HeroType.普通);
        RougeHeroes = Owned(HeroType.肉鸽英雄);

        List<Hero> Owned(HeroType type) =>
            AllHeroes.FindAll(hero => hero.Config.Type == type && held.Contains(hero.Config.ID));
    }

    /// <summary>Heroes whose shards make a card, then the owned ones, then the rest.</summary>
    public List<Hero> OrderAndGroupNormalHeroes() =>
        [.. SortHeroes(NorMalHeroes).OrderBy(hero => hero.CanCompose ? 0 : hero.IsOwned ? 1 : 2)];

    /// <summary>Sorts the normal heroes.</summary>
    public void RefreshNromalHeroList() => NorMalHeroes = OrderAndGroupNormalHeroes();

    public List<Hero> OrderAndGroupCasinoHeroes() => [.. SortHeroes(CasinoHeroes)];

    public void RefreshCasinoHeroList() => CasinoHeroes = OrderAndGroupCasinoHeroes();

    /// <summary>The heroes of the roguelike run: its recruits, then the crew.</summary>
    public List<Hero> RougeOrderHeroes()
    {
        return [.. InRun(RougeHeroes), .. InRun(Heroes)];

        static IEnumerable<Hero> InRun(List<Hero> heroes) =>
            RougeSortHeroes(heroes.Where(hero => Player.rouges.OwnedHeroIds.Contains(hero.Config.ID)));
    }

    public void ClearHeroListIndex()
    {
        foreach (var hero in UITools.InCasino ? CasinoHeroes.Concat(NorMalHeroes) : NorMalHeroes)
            hero.listIndex = -1;
    }

    /// <summary>Greets each hero whose first card is among rewards that have just been merged.</summary>
    public void ShowNewHero(IEnumerable<Draw> items)
    {
        foreach (var card in FirstHeroCards(items))
            CreateHeroGetWindow(FindHeroByCardID(card));
    }

    /// <summary>The hero cards among rewards that have just been merged of which the player held none before.</summary>
    public List<string> FirstHeroCards(IEnumerable<Draw> items) =>
    [
        .. from reward in TidyItems(items)
           let item = FindItemById(reward.id)
           where item.Config.ItemType == ItemType.英雄整卡 && item.Data.Num <= reward.num
           select reward.id,
    ];

    public void CreateHeroGetWindow(Hero hero)
    {
        var window = new Window<UI_Panel_HeroGet>(UI_Panel_HeroGet.Create(), modal: true);
        window.Show();
        window.Content.Show(hero, window);
    }
}
