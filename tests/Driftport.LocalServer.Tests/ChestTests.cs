/*
 * Follows equipment from the chest to the hero's slots. Opening chests puts pieces into the
 * waiting list choiceEs and adds chest experience and points; ChoiceEquip then settles that list
 * from the front, and the points buy rewards from a table.
 */
namespace Driftport.LocalServer.Tests;

public sealed class ChestTests : ServerTest
{
    [Theory]
    [InlineData(ItemIds.BlueChest, 0)]
    [InlineData(ItemIds.RedChest, 1_000_000)]
    public void FiftyOpenAtOnceForExperiencePointsAndEquipment(string chest, int experience)
    {
        var row = Tables.Draw_Chest.First(row => row.Group == chest);
        Refused("OpenChest", chest);
        Give(ItemIds.Gold, 100);
        // Gold is in stock here, so it is refused for not being a chest.
        Refused("OpenChest", ItemIds.Gold);
        // One request opens at most 50: the first leaves 3, the second opens those, and the third
        // finds none.
        Give(chest, 53);
        Edit(context => context.Player.system.ChestExp = experience);

        var pieces = Call<RewardData>("OpenChest", chest).reward
            .Where(entry => Tables.FindItem(entry.id).ItemType == ItemType.装备)
            .Sum(entry => (int)entry.num);

        // Fifty chests must yield some equipment but not only equipment.
        Assert.InRange(pieces, 1, 49);
        Assert.Equal((3, pieces), (Sheet.Stock(chest), Player.choiceEs.Length));
        Assert.Equal(experience + 50 * row.ChestExp, Player.system.ChestExp);
        Assert.Equal(50 * row.ChestPoint, Player.system.ChestPoint);
        Call<RewardData>("OpenChest", chest);
        Refused("OpenChest", chest);
    }

    [Fact]
    public void EachChoiceSettlesTheFirstPieceAndASlotHoldsOne()
    {
        // weapon_1 and core_2 are put on, weapon_3 takes the place of weapon_1, and weapon_5 is
        // declined. The replaced and the declined piece account for the 1 + 5 experience.
        foreach (var piece in new[] { "weapon_1", "core_2", "weapon_3", "weapon_5" })
            Give(piece, 1);
        var third = Wire.Serialize(Player.choiceEs[2]);

        foreach (var fits in new[] { true, true, true, false })
            Call("ChoiceEquip", fits);

        Assert.Equal(["core_2", "weapon_3"], Player.equips.Select(piece => piece.ID).Order());
        Assert.Equal(third, Wire.Serialize(Player.equips.Single(piece => piece.ID == "weapon_3")));
        Assert.Equal(1 + 5, Player.system.ChestExp);
        Refused("ChoiceEquip", true);
    }

    [Fact]
    public void PointsBuyTheRewardOnOfferOnceOrUntilTheyRunOut()
    {
        var first = Tables.Draw_Chest_Point[0];
        Edit(context => context.Player.system.ChestPoint = first.NeedPoint - 1);
        Refused("GainPointItem");
        Refused("GainPointItemMax");

        Edit(context => context.Player.system.ChestPoint = 5000);
        Assert.Equal(5000 - first.NeedPoint, Call("GainPointItem").system.ChestPoint);
        Assert.Equal(first.num, Sheet.Stock(first.item));

        var left = Call("GainPointItemMax").system.ChestPoint;
        // Works the spending out backwards: stock divided by the amount per purchase gives the
        // number of purchases, and each costs NeedPoint. The earlier single purchase is included.
        Assert.Equal(5000 - left, Tables.Draw_Chest_Point.Sum(row => Sheet.Stock(row.item) / row.num * row.NeedPoint));
        Refused("GainPointItem");
    }
}
