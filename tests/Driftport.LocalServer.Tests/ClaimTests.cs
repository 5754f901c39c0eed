/*
 * Time drives these tests: Wait brings a claim to its due moment, often stopping just short of it
 * first, and a second attempt right after a success must be refused. Restart returns the player
 * after a new login, which is where offline income and timed mail appear and where earlier claims
 * must still be remembered.
 */
namespace Driftport.LocalServer.Tests;

/// <summary>Videos, offline income, mail, events and milestones: each is had once, and only when it is due.</summary>
public sealed class ClaimTests : ServerTest
{
    /// <summary>
    /// In seconds, the unit that Wait takes.
    /// </summary>
    private const int Day = 24 * Hour;

    [Fact]
    public void BoostsAddUpUntilTheDaysPlaysAreSpent()
    {
        var start = Now;
        // Six plays of 20 minutes make the two hours expected below and use up the day's plays.
        for (var play = 0; play < 6; play++)
            Call("GetAdvBuff");
        Assert.Equal(start.AddHours(2), Player.system.ADVBuffShelfLife);
        // Asking for new plays before they are due must not refill the counters.
        Call("GetAdsNewPlayNum");
        Refused("GetAdvBuff");

        Wait(12 * Hour);
        Assert.All(Call("GetAdsNewPlayNum").ads, counter => Assert.Equal(Now.AddDays(1), counter.PlayNumShelfLife));
        var system = Call("GetAdvBuff").system;
        // The earlier boost ran out ten hours ago, so the new one counts from now and not from the
        // old expiry.
        Assert.Equal((Now.AddMinutes(20), 20), (system.ADVBuffShelfLife, system.ADVBuffMaxMinutes));
    }

    [Fact]
    public void TheOfflineBonusIsOnTheStockAtTheLoginOnceAndAtItsPrice()
    {
        var building = Sheet.Buildings[0].Data.ConfigId;
        Edit(context => context.Player.buildings.First(record => record.ConfigId == building).Unlock = true);
        Wait(Hour);
        // An hour spent connected earns no offline bonus; only a login after time away offers one.
        Call("GetAdsNewPlayNum");
        Refused("GainOffline_Adv");

        var stock = Restart().buildings.First(record => record.ConfigId == building).ProductNum;
        var gold = Sheet.Stock(ItemIds.Gold);
        // Empties the purse so that the first refusal is about the price. Of the 60 diamonds given
        // next, 30 must remain.
        Edit(context => context.Pay(ItemIds.Diamond, context.Sheet.Stock(ItemIds.Diamond)));
        Refused("GainOffline_Diamond");
        Give(ItemIds.Diamond, 60);
        Call("GainOffline_Diamond");
        Assert.Equal((gold + 3 * stock, 30), (Sheet.Stock(ItemIds.Gold), Sheet.Stock(ItemIds.Diamond)));

        // The 30 diamonds left would pay again, so this refusal shows that the offer itself is
        // used up.
        Wait(Hour);
        Call("GetAdsNewPlayNum");
        Refused("GainOffline_Diamond");
        Refused("GainOffline_Adv");
    }

    [Fact]
    public void AMailIsClaimedOnceAndNotDeletedBeforeThat()
    {
        var id = Player.mails.Single(mail => mail.configid == "welcome").mailId;
        Call("ReadMail", id);
        // Reading is not enough to allow deletion while the reward is unclaimed, neither singly
        // nor in bulk.
        Refused("DeleteMail", id);
        Assert.Contains(Call("DeleteAllReadMail").mails, mail => mail.mailId == id);

        Assert.Contains(Call<RewardData>("GainMail", id).reward, item => item is { id: ItemIds.Diamond, num: 200 });
        Refused("GainMail", id);
        Call("DeleteMail", id);
        Refused("GainMail", id);
        Assert.DoesNotContain(Restart().mails, mail => mail.configid == "welcome");
    }

    [Fact]
    public void ATimedMailComesOnceADayAndMissedDaysAreNotMadeUp()
    {
        Call<RewardData>("GainAllMail");
        Refused("GainAllMail");
        Wait(Day - 1);
        // One second before the day is over nothing new has come, and the claimed mails can be
        // cleared.
        Assert.Empty(Call("DeleteAllReadMail").mails);

        // Four days have now passed since the start, yet a single mail waits, stamped with the
        // present time.
        Wait(1 + 3 * Day);
        var lunch = Assert.Single(Restart().mails);
        Assert.Equal(("lunch", Now), (lunch.configid, lunch.time));
    }

    [Fact]
    public void AFullBoxDropsOnlyWhatHoldsNothing()
    {
        var notice = Tables.Mail_Config[0];
        // The sixty notices carry no items, so they may be dropped to make room. The welcome mail
        // is older than all of them but still holds its reward, so it must stay.
        Edit(context =>
        {
            for (var i = 0; i < 60; i++)
                Mailbox.Send(context, notice.Name, notice.Info, []);
        });

        Assert.InRange(Player.mails.Length, 51, 52);
        Assert.Contains(Player.mails, mail => mail.configid == "welcome");
    }

    [Fact]
    public void TheSevenDaysGiveOneForEachDateInOrder()
    {
        Refused("GetSevenDayItem");
        Edit(ClearStage);
        // Stops a minute before midnight, so the 60 seconds after the first claim are enough to
        // reach a new date. The later gaps of three days show that missed dates do not skip a row.
        Wait(12 * Hour - 60);

        foreach (var (day, row) in Tables.SevenDay_Config.Index())
        {
            Assert.Equal(row.ItemNum[0].id, Call<RewardData>("GetSevenDayItem").reward.Single().id);
            Refused("GetSevenDayItem");
            Wait(day == 0 ? 60 : 3 * Day);
        }

        Refused("GetSevenDayItem");
    }

    [Fact]
    public void TheTrackGrantsAllThatIsDueAndItsPaidRowOnlyAfterTheMilestone()
    {
        Refused("GainBattlePassItem");
        Edit(ClearStage);
        // Single also proves that the paid row adds nothing yet.
        Assert.Equal(150, Call<RewardData>("GainBattlePassItem").reward.Single().num);
        Refused("GainBattlePassItem");

        Edit(ClearStage);
        Edit(ClearStage);
        // One claim covers both new stages. ToDictionary throws on a repeated id, so the reply
        // must list each item once.
        var reward = Call<RewardData>("GainBattlePassItem").reward.ToDictionary(item => item.id, item => item.num);
        Assert.Equal((350, 14), (reward[ItemIds.Diamond], reward[ItemIds.DrawTicket]));
        Refused("GainBattlePassItem");
    }

    [Fact]
    public void EachMilestoneIsGrantedOnceWithItsStage()
    {
        // Sorted by stage because the rank only climbs; in another order a milestone could be
        // passed before it was checked.
        foreach (var row in Tables.Milestone_Config.OrderBy(row => row.Stage))
        {
            while (Player.system.Rank < row.Stage)
            {
                Assert.False(Sheet.HasBought(row.ID));
                Edit(ClearStage);
            }

            Assert.True(Sheet.HasBought(row.ID));
        }

        var player = Restart();
        Assert.Equal(Tables.Milestone_Config.Length, player.mails.Count(mail => mail.CustomizeMailPart is not null));
        Assert.Equal(1, player.giftBuys.Single(gift => gift.ID == "first_payment_gift").Bought);
        Assert.All(Tables.CardConfig, card => Assert.True(Sheet.Card(card.ID).IsValid(Now.AddDays(29))));
        // The month card is valid at 29 days and no longer at exactly 30.
        Assert.False(Sheet.Card("card_month").IsValid(Now.AddDays(30)));
    }
}
