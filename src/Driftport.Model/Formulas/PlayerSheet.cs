namespace Driftport.Model;

/// <summary>
/// The way into the formulas: what follows from the tables and one player's state. Like the other sheets it reads the
/// live records at every call, keeps nothing and changes nothing.
/// </summary>
public sealed record PlayerSheet(SharedData Tables, PlayerData Player)
{
    /// <summary>Stands in for an income of nothing, so that rewards counted in minutes are worth something.</summary>
    private const double FallbackGoldPerMinute = 100000;

    public Pass_Config Pass => Tables.FindPass(Player.system.PassId);

    public ShipSheet Ship => new(Tables, Player.system.ShipID, Player.system.ShipLv, Player.equips);

    /// <summary>What the ship adds to every hero outside the roguelike: nothing while it is locked.</summary>
    public Attributes ShipBonus => Player.system.StarShipLimit ? new Attributes() : Ship.Bonus;

    /// <summary>The normal heroes whose card the player holds.</summary>
    public IEnumerable<Hero_Config> OwnedHeroes =>
        Tables.Hero_Config.Where(row => row.Type == HeroType.普通 && Owns(row));

    /// <summary>The heroes that count towards the idle caps.</summary>
    public int HeroCount => OwnedHeroes.Count(row => row.IconExist);

    /// <summary>The seconds for which stage buildings and the idle adventure keep producing.</summary>
    public double GainLimit => HeroCount * 0.5 * 60 * 60;

    /// <summary>The idle adventure's experience for each minute.</summary>
    public double IdleExp => Player.system.BattleId == 0 ? 0 : Tables.FindBattle(Player.system.BattleId).IdleAllExp;

    public EventSheet Events => new(this);

    public BuildingSheet[] Buildings => BuildingsOf(Pass);

    public BuildingSheet[] CasinoBuildings => BuildingsOf(Tables.CasinoPass);

    public CasinoSheet Casino => new(this);

    public double Stock(string itemId)
    {
        foreach (var item in Player.items)
        {
            if (item.ID == itemId)
                return item.Num;
        }
        return 0;
    }

    public bool Owns(Hero_Config hero) => Tables.ItemOf(hero.ID, ItemType.英雄整卡) is { } card && Stock(card.ID) >= 1;

    public HeroSheet Hero(string id) =>
        new(Tables, Tables.FindHero(id), SharedData.Find(Player.heroes, hero => hero.ID, id));

    /// <summary>The level and star steps of a hero, given what the player can pay.</summary>
    public HeroSteps Steps(string heroId) => new(this, Hero(heroId));

    /// <summary>The current period of a timed store.</summary>
    public T_Store Store(string id) => SharedData.Find(Player.stores, store => store.StoreID, id);

    /// <summary>One of the video counters in <see cref="AdIds"/>.</summary>
    public T_Ads Ad(string id)
    {
        foreach (var counter in Player.ads)
        {
            if (counter.ID == id)
                return counter;
        }

        throw new KeyNotFoundException($"There is no video counter \"{id}\".");
    }

    public bool HasBought(string id) => Player.buyLogs.Any(log => log.id == id && log.count > 0);

    public CardSheet Card(string id) => new(
        SharedData.Find(Tables.CardConfig, row => row.ID, id), SharedData.Find(Player.cardStores, card => card.id, id));

    public QuestSheet Quest(Quest_Config quest) => new(this, quest, InCasino: false);

    public QuestSheet CasinoQuest(Quest_Config quest) => new(this, quest, InCasino: true);

    public BuildingSheet[] BuildingsOf(Pass_Config pass) =>
    [
        .. from site in BuildingSite.Of(Tables, pass)
           join data in Player.buildings on site.Config.ID equals data.ConfigId
           select new BuildingSheet(this, site, data),
    ];

    /// <summary>The ship is not owned yet, and its card is held.</summary>
    public bool CanShipGain(string shipId) =>
        !Player.system.Ships.Contains(shipId)
        && Tables.ItemOf(shipId, ItemType.星舰整卡) is { } card
        && Stock(card.ID) >= 1;

    /// <summary>The power of a formation: its heroes' own, plus the ship's once for each of them.</summary>
    public double TroopPower(IEnumerable<string?> heroIds)
    {
        var ship = ShipBonus.Power(Tables.Power_Config);
        return heroIds.Where(id => !string.IsNullOrEmpty(id)).Sum(id => Hero(id!).Power + ship);
    }

    /// <summary>The income of one currency for each minute; 0 for any other item.</summary>
    public double MinuteProduct(string itemId) => itemId switch
    {
        ItemIds.Gold => PerMinute(Buildings) is > 0 and var gold ? gold : FallbackGoldPerMinute,
        ItemIds.CasinoCoin => PerMinute(CasinoBuildings.Where(building => !building.IsSlot)),
        ItemIds.CasinoExperience => PerMinute(CasinoBuildings.Where(building => building.IsSlot)),
        ItemIds.Experience => IdleExp,
        _ => 0,
    };

    private static double PerMinute(IEnumerable<BuildingSheet> buildings) =>
        buildings.Where(building => building.Data.Unlock).Sum(building => building.PerMinute);
}
