/*
 * Tests granting directly on a PlayerContext inside Edit, without a request. Each grant changes
 * the stock and also adds to what the context reports, so the tests compare the two.
 */
namespace Driftport.LocalServer.Tests;

public sealed class GrantTests : ServerTest
{
    [Fact]
    public void ADuplicateIsReportedAsACardAndBringsItsShards() => Edit(context =>
    {
        context.Grant("card_1002", 1);
        Assert.Equal(0, context.Sheet.Stock("shard_1002"));
        // Two more copies are both duplicates and bring two lots of shards. The report merges the
        // grants into one entry of 3 and leaves the shards out.
        context.Grant("card_1002", 2);

        Assert.Equal(3, context.Sheet.Stock("card_1002"));
        Assert.Equal(2 * context.Sheet.Steps("1002").TipsToCard, context.Sheet.Stock("shard_1002"));
        Assert.Equal([("card_1002", 3.0)], context.Reward().reward.Select(entry => (entry.id, entry.num)));
    });

    [Fact]
    public void EveryItemCanBeGrantedAndNoDropGroupIsEverHeld() => Edit(context =>
    {
        // Sets the level that the pieces are rolled around; they must land within ten of it.
        context.Player.system.ShipLv = 50;
        foreach (var item in Tables.Item_Config)
            context.Grant(item.ID, 3);

        // A drop group stands for what it yields, so its own id must appear neither in stock nor
        // in the report.
        var groups = Tables.Item_Config.Where(row => row.ItemType == ItemType.掉落组道具).Select(row => row.ID);
        Assert.All(groups, id => Assert.Equal(0, context.Sheet.Stock(id)));
        Assert.DoesNotContain(context.Granted, entry => groups.Contains(entry.id));

        var pieces = context.Player.choiceEs;
        var reported = context.Granted.Where(entry => Tables.FindItem(entry.id).ItemType == ItemType.装备);
        Assert.Equal(reported.Sum(entry => entry.num), pieces.Length);
        Assert.All(pieces, piece => Assert.Equal(piece.Type, new EquipSheet(Tables, piece).DrawConfig.Type));
        Assert.All(pieces, piece => Assert.InRange(piece.Lv, 40, 60));
        Assert.Contains(pieces, piece => piece.Allcrit > 0);
    });
}
