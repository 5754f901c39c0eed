namespace Driftport.LocalServer;

public sealed partial class PlayerContext
{
    /// <summary>What this operation has granted so far, unmerged and as the player is to see it.</summary>
    public List<Draw> Granted { get; } = [];

    /// <summary>The reply that lists all that was granted, each item once.</summary>
    public RewardData Reward() => new() { playerData = Player, reward = [.. Rewards.TidyItems(Granted)] };

    /// <summary>Takes a price from the player, or refuses.</summary>
    public void Pay(string itemId, double amount)
    {
        Require(amount >= 0);
        var record = RecordOf(itemId);
        Require(record.Num >= amount, "You do not have enough for that.");
        record.Num -= amount;
        CountItem(QuestType.花费指定数量的道具, itemId, amount);
    }

    public void Pay(ItemNum price, int times = 1) => Pay(price.id, price.num * times);

    /// <summary>Gives the player an item. One that stands for others (a pool, minutes of income) gives those.</summary>
    public void Grant(string itemId, double amount)
    {
        amount = Math.Floor(amount);
        if (amount < 1)
            return;

        var item = Tables.FindItem(itemId);
        switch (item.ItemType)
        {
            case ItemType.掉落组道具:
                for (var i = 0; i < amount * Math.Max(item.DrawNum, 1); i++)
                    Grant(Pick(item.DrawID));
                return;
            case ItemType.动态产出道具:
                GrantIncome(item.DrawID, amount * Math.Max(item.DrawNum, 1));
                return;
            case ItemType.装备:
                for (var i = 0; i < amount; i++)
                    Player.choiceEs = [.. Player.choiceEs, EquipRoll.Of(this, item.DrawID)];
                Count(QuestType.获取指定数量的装备, amount);
                break;
            case ItemType.英雄整卡:
                AddHeroCards(item, amount);
                break;
            default:
                Add(itemId, amount);
                break;
        }

        Granted.Add(new Draw { id = itemId, num = amount });
    }

    public void Grant(Draw entry) => Grant(entry.id, entry.num);

    public void Grant(ItemNum item, double times = 1) => Grant(item.id, item.num * times);

    public void Grant(IEnumerable<ItemNum> items, double times = 1)
    {
        foreach (var item in items)
            Grant(item, times);
    }

    /// <summary>Gives what the player earns of a currency in a number of minutes.</summary>
    public void GrantIncome(string itemId, double minutes) => Grant(itemId, Sheet.MinuteProduct(itemId) * minutes);

    /// <summary>Raises a stock without listing it among the rewards.</summary>
    public void Add(string itemId, double amount)
    {
        var record = RecordOf(itemId);
        record.Num = Math.Min(record.Num + amount, double.MaxValue);
        CountItem(QuestType.收集指定数量的道具, itemId, amount);
    }

    /// <summary>Every card is counted, and each one after the first brings its shards as well.</summary>
    private void AddHeroCards(Item_Config card, double amount)
    {
        var duplicates = Sheet.Stock(card.ID) >= 1 ? amount : amount - 1;
        Add(card.ID, amount);
        if (duplicates > 0 && Tables.ItemOf(card.heroid, ItemType.英雄碎片) is { } shard)
            Add(shard.ID, duplicates * Sheet.Steps(card.heroid).TipsToCard);
    }

    private T_Item RecordOf(string itemId) => SharedData.Find(Player.items, item => item.ID, itemId);

    private void CountItem(QuestType deed, string itemId, double amount)
    {
        QuestBoard.Of(this, inCasino: false).Count(deed, amount, itemId);
        QuestBoard.Of(this, inCasino: true).Count(deed, amount, itemId);
    }
}
