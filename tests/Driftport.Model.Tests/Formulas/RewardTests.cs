/*
 * Checks how equal reward items merge and which reward row an arena mail picks.
 */
namespace Driftport.Model.Tests;

public class RewardTests
{
    [Fact]
    public void EqualItemsMergeAtTheirFirstPlace()
    {
        // The two entries of a add up to 150 and stay ahead of b.
        var items = Sample.Rows<ItemNum>("id=a num=100\nid=b num=1\nid=a num=50");
        Assert.Equal([("a", 150), ("b", 1)], Rewards.TidyItems(items).Select(item => (item.id, item.num)));
    }

    /// <summary>
    /// The row for the rest stands before the exact ones and must still lose to them, so places 1
    /// and 10 catch a search that takes the first match. The row of tier 1 must not reach a player
    /// of tier 2.
    /// </summary>
    [Theory]
    [InlineData(1, "first")]
    [InlineData(10, "tenth")]
    [InlineData(11, "rest")]
    public void AnArenaMailCarriesTheRewardOfItsPlaceAndTier(int place, string item)
    {
        var tables = new SharedData
        {
            Mail_Config = Sample.Rows<Mail_Config>("id=m Type=pvp每日奖励邮件"),
            Draw_PVP = Sample.Rows<Draw_PVP>("""
                columns 段位 Group Num ItemNum
                default Class=每日奖励
                1 1 1 other:1
                2 0 - rest:1
                2 1 1 first:1
                2 2-10 2,10 tenth:1
                """),
        };

        Assert.Equal(item, Rewards.MailItems(tables, new T_Mail { configid = "m", pvp排名 = place, pvp段位 = 2 })[0].id);
    }
}
