/*
 * Checks how ships are levelled with experience and how they are gained and flown, comparing the
 * server's replies with what PlayerSheet works out from the same state.
 */
namespace Driftport.LocalServer.Tests;

public sealed class ShipTests : ServerTest
{
    [Fact]
    public void EachPressBuysWhatTheButtonShowsUpToTheLastLevel()
    {
        Refused("ShipUp");
        var start = Player.system.ShipLv;
        // The exact price of all remaining levels, so the stock must reach 0 together with the
        // last level.
        Give(ItemIds.ShipExperience, Tables.ShipExp_Config.Price(start, Sheet.Ship.LastLv - start));

        while (Sheet.Ship is var ship && ship.ShipLv < ship.LastLv)
            Assert.Equal(ship.ShipLv + ship.MaxUpLv(Sheet.Stock(ItemIds.ShipExperience)), Call("ShipUp").system.ShipLv);

        Assert.Equal(0, Sheet.Stock(ItemIds.ShipExperience));
        Give(ItemIds.ShipExperience, 1e9);
        Assert.Contains("highest", Refused("ShipUp"));
    }

    [Fact]
    public void AShipCostsItsCardOnceAndFliesOnlyWhenOwned()
    {
        // Lifts the limit on ships first, so that the refusals below have other reasons.
        Edit(context => context.Player.system.StarShipLimit = false);
        Refused("GainShip", "10003");
        Refused("GainShip", "1001");
        // Two cards, so that one is left after the purchase and the second attempt is refused
        // because the ship is owned. Holding a card does not yet allow flying.
        Give("card_10003", 2);
        Refused("ChangeShip", "10003");

        Assert.Equal(["10001", "10003"], Call("GainShip", "10003").system.Ships);
        Assert.Equal(1, Sheet.Stock("card_10003"));
        Refused("GainShip", "10003");

        var power = Player.troops[0].power;
        Assert.True(Call("ChangeShip", "10003").troops[0].power > power);
    }
}
