/*
 * Plays arena fights, boss hits and the daily and seasonal payments against a server whose clock
 * the tests move. Enter must come first where a mode is to be open: it clears three stages and
 * saves an arena troop. Wait passes time while the server runs, and a Restart with a Wait inside
 * passes it while the game is closed. Rewards arrive as mails, which Mails picks by their config
 * row.
 */
namespace Driftport.LocalServer.Tests;

/// <summary>The arena and the daily boss. The clock starts on a Monday at noon.</summary>
public sealed class ArenaTests : ServerTest
{
    private const double Day = 24 * 60 * 60;
    /// <summary>
    /// From noon this leads to 23:59, when the day is being counted and the arena and boss take no
    /// results.
    /// </summary>
    private const double UntilTheCount = Day / 2 - 60;

    [Fact]
    public void BothModesAreRefusedUntilTheyOpen()
    {
        Call("SaveTroop", Tables.Player_Start.Troop, T_Troop.Arena);
        Refused("匹配", true);
        Refused("CostPvPTicket");
        Refused("SaveBossDamageGetReward", 1e6);
        // A day passes unopened, so there must be neither a rank nor a daily mail.
        Wait(Day);
        Assert.Equal((-1, -1), (Call<int>("PVPRank"), Call<int>("BossRank")));
        Assert.Empty(Mails("arena_daily"));
    }

    [Fact]
    public void AResultNeedsATicketAndAnOfferedRivalAndCountsOnce()
    {
        Enter();
        var offers = Offers(free: true);
        var (offer, other) = (offers[0].PlayerInfo, offers[1].PlayerInfo);
        Assert.False(Call<BoolPlayerData>("CostPvPTicket").Yes);
        // Nothing can be fought before a ticket is spent, even against a rival on offer.
        Refused("PvP", offer.uid);
        Refused("SetPvPResults", offer.uid, true);

        Call("RefreshPvPTicket");
        Assert.True(Call<BoolPlayerData>("CostPvPTicket").Yes);
        Refused("PvP", 1);
        // A ticket alone is not enough for a result: PvP must first have opened the fight with a
        // rival on offer. It binds the ticket to that rival, so the other one is declined from
        // then on.
        Refused("SetPvPResults", 0, true);
        Assert.Equal(offer.PvPTroop, Call<PvPConfig>("PvP", offer.uid).Battle_Config.Enemy);
        Refused("PvP", other.uid);
        Refused("SetPvPResults", other.uid, true);

        var change = Call<PvPPEnd>("SetPvPResults", offer.uid, false).Change;
        // The first result closed the fight, so sending it again cannot move the score twice.
        Refused("SetPvPResults", offer.uid, true);
        // The fight was lost: the first number is the player's change, the second the rival's. The
        // rival's new score must also show in the ranking.
        Assert.True(change is [< 0, > 0]);
        Assert.Equal((1000 + change[0], change[0]), (Player.pvps.PvP分数, Assert.Single(Player.pvplogs).pointChange));
        var listed = Call<RankPlayerData[]>("竞技前百").Single(place => place.PlayerInfo.uid == offer.uid);
        Assert.Equal(offer.PvP分数 + change[1], listed.PlayerInfo.PvP分数);
    }

    [Fact]
    public void OffersStayUntilOthersArePaidForAndTicketsFillUpToTheCap()
    {
        Enter();
        Call("RefreshPvPTicket");
        int[] Uids(bool free) => Array.ConvertAll(Offers(free), place => place.PlayerInfo.uid);
        var offered = Uids(free: true);
        Assert.Equal(offered, Uids(free: true));

        Edit(context => context.Pay(ItemIds.Diamond, context.Sheet.Stock(ItemIds.Diamond)));
        // The prices of six paid refreshes: the first costs nothing and the price stops rising at
        // 50. That makes 160, so the stock ends at 0 and a seventh is refused.
        Give(ItemIds.Diamond, 0 + 10 + 20 + 30 + 50 + 50);
        for (var i = 0; i < 6; i++)
        {
            var next = Uids(free: false);
            // None of the four rivals may come back in the next offer.
            Assert.Equal(4, next.Except(offered).Count());
            offered = next;
        }
        Assert.Equal(0, Sheet.Stock(ItemIds.Diamond));
        Refused("匹配", false);

        Edit(context => context.Pay(ItemIds.ArenaTicket, 9));
        // Days waited and tickets then held. One ticket is left of ten; a new day adds five, a
        // second call on that day adds none, and three more days stop at the cap of 10.
        foreach (var (days, tickets) in new[] { (0, 1), (1, 6), (0, 6), (3, 10) })
        {
            Wait(days * Day);
            Call("RefreshPvPTicket");
            Assert.Equal(tickets, Sheet.Stock(ItemIds.ArenaTicket));
        }
    }

    [Fact]
    public void EveryDayAndSeasonIsPaidOnceAlsoWhileTheGameIsClosed()
    {
        Enter();
        // A score of 4000 puts the player first, which makes the place in the mail certain.
        Edit(context => (context.Player.pvps.PvP分数, context.Player.PvP段位) = (4000, 3));
        Wait(UntilTheCount);
        Give(ItemIds.ArenaTicket, 1);
        Assert.Equal("The arena is closed just now.", Refused("CostPvPTicket"));
        Assert.Equal([(1, 3)], Mails("arena_daily").Select(mail => (mail.pvp排名, mail.pvp段位)));

        // Monday's count is done, and eight days on it is Tuesday 23:59, so nine days are paid and
        // one Sunday ends a season. The second restart must add nothing.
        Restart(() => Wait(8 * Day));
        Restart();
        Assert.Equal((9, 9), (Mails("arena_daily").Length, Mails("arena_daily").DistinctBy(mail => mail.time).Count()));
        Assert.Equal(DayOfWeek.Sunday, Assert.Single(Mails("arena_season")).time.DayOfWeek);
        // The season's end has pulled the score down from 4000.
        Assert.InRange(Player.pvps.PvP分数, 2200, 2500);
        Assert.Equal(18, Player.pvplogs.Count(fight => !fight.atk));
    }

    [Fact]
    public void ALongAbsenceIsPaidInFullByAFewLetters()
    {
        Enter();
        // Claims the mails there are, so that the unread ones below come from the absence alone.
        Call("GainAllMail");
        Restart(() => Wait(70 * Day));

        // Every day's reward has advance stones and every season's a chest, at least as many as the last place gets.
        var unread = Array.FindAll(Player.mails, mail => !mail.got);
        var items = Rewards.TidyItems(unread.SelectMany(mail => Rewards.MailItems(Tables, mail)));
        // Seventy days and ten seasons would make some 80 letters if each had its own. The
        // payments are gathered into about 14, and the item sums show that nothing is lost: two to
        // six stones a day, one to three chests a season.
        Assert.InRange(unread.Length, 13, 15);
        Assert.InRange(items.Single(item => item.id == ItemIds.AdvanceStone).num, 70 * 2, 70 * 6);
        Assert.InRange(items.Single(item => item.id == ItemIds.OrangeChest).num, 10, 30);
    }

    [Fact]
    public void RivalsAreRealPlayersInOrderWhoseFiguresMove()
    {
        Enter();
        var own = Call<RankPlayerData[]>("竞技排行").Single(place => place.PlayerInfo.uid == Player.uid);
        Assert.Equal(Call<int>("PVPRank"), own.index);

        var top = Array.ConvertAll(Call<RankPlayerData[]>("竞技前百"), place => place.PlayerInfo);
        Assert.Equal(100, top.DistinctBy(each => each.name).Count());
        Assert.Equal(top.OrderByDescending(each => each.PvP分数), top);
        // Power more than halves from the first place to the 51st, and again to the 100th.
        Assert.True(top[0].power > 2 * top[50].power && top[50].power > 2 * top[99].power);
        // The player is left out, since its own troop and equipment need not be complete.
        Assert.All(top.Where(each => each.uid != Player.uid), rival =>
        {
            Assert.Equal(NewPlayer.TroopSize, rival.PvPTroop.Distinct().Count());
            Assert.Equal(Enum.GetValues<EquipType>().Length, rival.equips.DistinctBy(piece => piece.Type).Count());
        });

        Wait(Day);
        var moved = Call<RankPlayerData[]>("竞技前百").Select(place => place.PlayerInfo)
            .Single(each => each.uid == top[0].uid);
        Assert.True(moved.PvP分数 != top[0].PvP分数 && moved.boss伤害 != top[0].boss伤害);
    }

    [Fact]
    public void RivalsComeFromEverywhereWithNamesThatAPlayerCouldHaveChosen()
    {
        Enter();
        var names = Call<RankPlayerData[]>("竞技前百").Select(place => place.PlayerInfo)
            .Where(each => each.uid != Player.uid).Select(each => each.name).ToArray();

        var chinese = names.Count(name => name.All(letter => letter is >= '\u4E00' and <= '\u9FFF'));
        var latin = names.Count(name => name.All(letter => char.IsAscii(letter)));
        // Both counts ask for a whole name in one script, so a name mixing the two would be in
        // neither and the sum would fall short.
        Assert.Equal(names.Length, chinese + latin);
        Assert.InRange(chinese, names.Length / 4, names.Length / 2);
        Assert.All(names, name => Assert.True(PlayerName.IsLegible(name) && PlayerName.Width(name) <= PlayerName.MaxWidth));
    }

    [Fact]
    public void BossTiersArePaidOnceADayAndTheRankingOnceAfterIt()
    {
        Enter();
        var tiers = Array.FindAll(Tables.Draw_Boss, row => row.Class == Rewards.BossDamage);
        double Paid(double damage) => Call<RewardData>("SaveBossDamageGetReward", damage).reward.Sum(item => item.num);
        // A tier pays the item of the day's boss, so the worth depends on the date at which it is
        // asked.
        double Worth(Range range) => tiers[range].Sum(tier => tier.ItemNum[BossRotation.IndexOn(Tables, Now)].num);

        Refused("SaveBossDamageGetReward", -1);
        // A hit that reaches the second threshold pays the first two tiers together.
        Assert.Equal(Worth(..2), Paid(tiers[1].Num[0]));
        // Neither a lower hit nor one just short of the third tier pays. Hits are not added up, or
        // the second threshold and this last hit would together pass the third.
        Assert.Equal(0, Paid(tiers[0].Num[0]) + Paid(tiers[2].Num[0] - 1));
        Assert.Equal(Worth(2..), Paid(1e12));
        Assert.Equal(Player.uid, Call<RankPlayerData[]>("Boss伤害排行")[0].PlayerInfo.uid);

        Wait(UntilTheCount);
        Refused("SaveBossDamageGetReward", 1e13);
        // The wait leads from 23:59 on Monday to midnight at the start of Friday, so the boss is
        // open again and its first tier pays anew. Only Monday, the day with a hit, has a ranking
        // mail.
        Restart(() => Wait(3 * Day + 60));
        Assert.Equal(1, Assert.Single(Mails("boss_rank")).boss排名);
        Assert.Equal(Worth(..1), Paid(tiers[0].Num[0]));
    }

    private void Enter()
    {
        for (var stage = 0; stage < 3; stage++)
            Edit(ClearStage);
        Call("SaveTroop", Tables.Player_Start.Troop, T_Troop.Arena);
    }

    private RankPlayerData[] Offers(bool free) => Call<PvPPlayerData>("匹配", free).RankPlayerData;

    private T_Mail[] Mails(string row) => Array.FindAll(Player.mails, mail => mail.configid == row);
}
