/*
 * Raises heroes by level and by star until each limit is reached. Both loops read Steps before the
 * request, so the price and gain shown beforehand can be compared with what the request really
 * did.
 */
namespace Driftport.LocalServer.Tests;

public sealed class HeroTests : ServerTest
{
    [Fact]
    public void EachPressBuysWhatTheButtonShowsUpToTheShipsLevel()
    {
        // Three levels past the second advance row, so that the climb has to cross an advance and
        // still ends at the ship's level.
        var shipLv = Tables.Advance_Config[1].level + 3;
        Refused("HeroUp", "1001");
        Edit(context => context.Player.system.ShipLv = shipLv);
        Give(ItemIds.Experience, 1e9);
        Refused("HeroUp", "1002");
        Refused("HeroUp", "2001");

        while (Sheet.Steps("1001") is var steps && steps.Hero.Data.Lv < shipLv)
        {
            var (lv, power) = (steps.Hero.Data.Lv, Player.troops[0].power);
            // At such a level the price is in advance stones. With none in stock the press is
            // refused, although experience is plentiful; the exact price is then given.
            if (steps.NeedAdvance(lv))
            {
                Refused("HeroUp", "1001");
                Give(ItemIds.AdvanceStone, steps.MaxCost);
            }

            var left = Sheet.Stock(steps.CostItem(lv)) - steps.MaxCost;
            Assert.True(Call("HeroUp", "1001").troops[0].power > power);
            Assert.Equal((lv + steps.MaxUpLv, left), (Sheet.Hero("1001").Data.Lv, Sheet.Stock(steps.CostItem(lv))));
        }

        Assert.Equal(2, Sheet.Hero("1001").Data.Target);
        Assert.Contains("ship", Refused("HeroUp", "1001"));
    }

    [Fact]
    public void ShardsMakeAHeroOnceAndThenItsStars()
    {
        // One shard short of the hero, so the single shard below decides the outcome.
        Give("shard_1002", Sheet.Steps("1002").TipsToCard - 1);
        Refused("TipsToHero", "1002");
        Refused("HeroStarUp", "1002");
        Give("shard_1002", 1);
        Assert.Equal("card_1002", Assert.Single(Call<RewardData>("TipsToHero", "1002").reward).id);

        while (Sheet.Steps("1002") is var steps && steps.Hero.Data.Star < steps.Hero.LastStar)
        {
            // The stock is empty at the start of each pass, and only the exact price is then
            // given.
            Refused("HeroStarUp", "1002");
            Give("shard_1002", steps.StarCostNum);
            Call("HeroStarUp", "1002");
            Assert.Equal((steps.Hero.Data.Star + 1, 0), (Sheet.Hero("1002").Data.Star, Sheet.Stock("shard_1002")));
        }

        // With shards to spare, the refusals can only come from the last star and from the hero
        // being owned already.
        Give("shard_1002", 9999);
        Refused("HeroStarUp", "1002");
        Refused("TipsToHero", "1002");
    }
}
