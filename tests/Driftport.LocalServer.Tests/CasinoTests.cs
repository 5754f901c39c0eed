/*
 * Plays the casino from its locked state to its last quest, mostly by sending requests to a local
 * server. A test usually opens the casino with Edit, stocks exactly what it needs with Give, moves
 * time with Wait, and then compares Sheet or Player before and after Call or Refused. Sheet is
 * read anew after each step, because a sheet taken earlier keeps the old stock. The last test
 * calls the operations directly inside Edit and plays on until the quests run out.
 */
namespace Driftport.LocalServer.Tests;

public sealed class CasinoTests : ServerTest
{
    private const int Slot = 901;
    private const int CardHouse = 902;
    private const string Ace = "2001";
    private const string SkillChip = "skill_chip";

    [Fact]
    public void NothingWorksUntilFourStagesAreCleared()
    {
        (string Method, object[] Arguments)[] requests =
        [
            ("CasinoGainAll", []), ("Gain", [CardHouse]), ("CasinoBuildingUp", [CardHouse, true]),
            ("UnlockBuildingByCostItem", [903]), ("CasinoHeroUp", [Ace]), ("CasinoHeroOneUp", [Ace]),
            ("SaveCasinoHeroUpSelectMax", [true]), ("SaveSlotCostSelect", [true]), ("GetCasinoAdvBuff", []),
            ("GetCasinoRankRoad", []), ("RollCasinoSlot", [true]), ("ActivitySkillLvUp", ["house_edge"]),
            ("GetNextActivityQuest", [1, SharedData.CasinoId]),
        ];
        // Stocked before the gate is tested, so the same requests are refused after three stages
        // and accepted after the fourth with nothing but one ClearStage in between.
        foreach (var item in (string[])[ItemIds.CasinoCoin, ItemIds.CasinoExperience, ItemIds.CasinoBadge, SkillChip])
            Give(item, 1e6);
        for (var stage = 0; stage < 3; stage++)
            Edit(ClearStage);

        Assert.All(requests, request => Refused(request.Method, request.Arguments));
        Edit(ClearStage);
        // The requests run in list order on one player, so each must still be valid and payable
        // after those before it.
        Assert.All(requests, request => Call<object>(request.Method, request.Arguments));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, true)]
    [InlineData(25, false)]
    [InlineData(50, true)]
    [InlineData(100, true)]
    public void ARollPaysTheRowThatItNamesFromThePoolOfItsStar(int level, bool x3)
    {
        const int Rolls = 12;
        var stake = x3 ? 3 : 1;
        Edit(context =>
        {
            Unlocks.OpenCasino(context);
            context.Player.buildings.First(building => building.ConfigId == Slot).Lv = level;
            // Leaves the player one token short of another roll. At a stake of 3 that is 13 * 3 -
            // 1 = 38 tokens: twelve rolls take 36, and the 2 left must be refused. At a stake of 1
            // it is 12 tokens, and none are left.
            context.Player.items.First(item => item.ID == ItemIds.SlotToken).Num = (Rolls + 1) * stake - 1;
        });
        // Last picks the highest tier reached only while the table lists a building's rows by
        // rising level.
        var star = Tables.Building_target.Last(row => row.BuildingID == Slot && row.Lv <= level).Star;
        var pool = Array.FindAll(Tables.Slot_Config, row => row.Star == star);
        // The tested levels lie on both sides of 25, where the rows of the pool grow from three
        // entries to four.
        Assert.All(pool, row => Assert.Equal(level < 25 ? 3 : 4, row.List.Length));

        for (var roll = 0; roll < Rolls; roll++)
        {
            var before = Sheet;
            // The number in the reply is an index into the rows of this star, not into the whole
            // table.
            var paid = pool[Call<IntPlayerData>("RollCasinoSlot", x3).Num];

            var after = Sheet;
            // Compares the stock of the whole item table, so an item that changes without being
            // named by the row fails the test too. Hero shards are summed under one key, because a
            // prize of random shards does not say which hero's shards arrive.
            var changes = Tables.Item_Config
                .GroupBy(item => item.ItemType == ItemType.英雄碎片 ? "随机红色碎片" : item.ID)
                .Select(kind => (kind.Key, Num: kind.Sum(item => after.Stock(item.ID) - before.Stock(item.ID))))
                .Where(change => change.Num != 0);
            // The stake multiplies the prizes as well as the price: at 3, a prize of 5 must arrive
            // as 15 while 3 tokens go. Both lists are sorted before comparing, so order does not
            // matter.
            var expected = paid.Draw.Select(prize => (prize.id, prize.num * stake)).Append((ItemIds.SlotToken, -stake));
            Assert.Equal(expected.Order(), changes.Order());
        }

        Assert.Contains("enough", Refused("RollCasinoSlot", x3));
    }

    [Fact]
    public void TheRoadCountsUncollectedBadgesAndPaysEveryDueStepOnce()
    {
        var road = Tables.Slot_RoadRewardConfig;
        Edit(Unlocks.OpenCasino);
        Refused("GetCasinoRankRoad");
        // Steps by a minute to stop soon after the second row falls due; the third must not be
        // reached, or the count of two below would be wrong.
        while (Sheet.Casino.BadgePoints(Now) < road[1].NeedPoint)
            Wait(60);
        // With no badge in stock, the points that satisfied the loop can only come from badges not
        // yet collected.
        Assert.Equal(0, Sheet.Stock(ItemIds.CasinoBadge));

        var reply = Call<RewardData>("GetCasinoRankRoad");

        // One claim pays both rows as a single list, so the expected items go through the same
        // TidyItems.
        Assert.Equal(
            Rewards.TidyItems([.. road[0].ItemNum, .. road[1].ItemNum]).Select(item => (item.id, item.num)),
            reply.reward.Select(item => (item.id, item.num)));
        Assert.Equal(2, Player.casinos.RankRoadGotNum);
        Refused("GetCasinoRankRoad");
    }

    [Fact]
    public void SkillsAndHeroesCostTheirPriceAndStayInTheirOwnWorld()
    {
        Edit(Unlocks.OpenCasino);
        Refused("ActivitySkillLvUp", "no_clocks");
        var levels = Array.FindAll(Tables.ActivitySkillLevelUp_Config, row => row.SkillId == "no_clocks");
        // The table has one row for each level, so the sum buys them all. The extra 500 shows that
        // the refusal at the end comes from the top level and not from an empty purse.
        Give(SkillChip, levels.Sum(row => row.Num) + 500);
        Array.ForEach(levels, _ => Call("ActivitySkillLvUp", "no_clocks"));
        Assert.Contains("highest", Refused("ActivitySkillLvUp", "no_clocks"));
        Assert.Equal(500, Sheet.Stock(SkillChip));

        // Ordinary experience and gold are in stock, so that the refusals across the two worlds
        // are not a matter of price.
        Give(ItemIds.Experience, 1e6);
        Give(ItemIds.Gold, 1e6);
        // Pays for exactly eleven levels: the single step takes the hero from 1 to 2, the larger
        // one adds ten to reach 12, and nothing is left.
        Give(ItemIds.CasinoExperience, Sheet.Steps(Ace).GetMaxCost(11));
        Refused("CasinoHeroUp", "1001");
        Refused("HeroUp", Ace);
        Refused("CasinoBuildingUp", 101, true);
        Call("CasinoHeroOneUp", Ace);
        Assert.Equal(2, Sheet.Hero(Ace).Data.Lv);
        Call("CasinoHeroUp", Ace);
        Assert.Equal((12, 0), (Sheet.Hero(Ace).Data.Lv, Sheet.Stock(ItemIds.CasinoExperience)));
    }

    [Fact]
    public void TheBoostDoublesChipsButNotStardom()
    {
        Edit(Unlocks.OpenCasino);
        Wait(600);
        Call("CasinoGainAll");
        var (chips, stardom) = (Sheet.Stock(ItemIds.CasinoCoin), Sheet.Stock(ItemIds.CasinoExperience));

        Call("GetCasinoAdvBuff");
        Wait(600);
        Call("CasinoGainAll");

        // Without this, two empty stocks would satisfy the multiples below.
        Assert.True(chips > 0 && stardom > 0);
        // The first ten minutes earn one share and the boosted ten earn two, hence three in all;
        // stardom earns one share each time, hence two.
        Assert.Equal(3 * chips, Sheet.Stock(ItemIds.CasinoCoin));
        Assert.Equal(2 * stardom, Sheet.Stock(ItemIds.CasinoExperience));
        // This is the expiry that GetAdvBuff moves, so the casino's boost must not have extended
        // it.
        Assert.True(Player.system.ADVBuffShelfLife < Now);
    }

    [Fact]
    public void APlayerWhoLooksInEveryHalfHourBuildsItAllWithinDays()
    {
        Edit(Unlocks.OpenCasino);
        var start = Now;
        // Each pass is one visit after half an hour, and the loop ends when at most one quest is
        // left. The limit of three days allows 144 visits and turns a dead end into a failure that
        // names the quest; the check after the loop fails if twelve hours or less were enough.
        while (Player.activityCurrentQuests.Length > 1)
        {
            Assert.True(Now - start < TimeSpan.FromDays(3), $"Stuck at {Player.activityCurrentQuests[0].ID}.");
            Wait(1800);
            Edit(SpendEverything);
        }

        Assert.True(Now - start > TimeSpan.FromHours(12), $"Over after {Now - start}.");
    }

    /// <summary>
    /// Spends in one fixed order: collect, try to unlock the next building once, then repeat each
    /// deed until it is refused.
    /// </summary>
    private static void SpendEverything(PlayerContext context)
    {
        var sheet = context.Sheet;
        CasinoOperations.CasinoGainAll(context);
        // The lambdas choose their target on each call, so repeated calls raise whichever skill,
        // hero or building is lowest or cheapest at that moment.
        Action[] deeds =
        [
            () => CasinoOperations.GetCasinoRankRoad(context),
            () => CasinoOperations.GetNextActivityQuest(context, 0, SharedData.CasinoId),
            () => CasinoOperations.GetNextActivityQuest(context, 1, SharedData.CasinoId),
            () => CasinoOperations.RollCasinoSlot(context, x3: false),
            () => CasinoOperations.ActivitySkillLvUp(
                context, sheet.Player.activePassSkillLvs.MinBy(skill => skill.Lv)!.SkillId),
            () => CasinoOperations.CasinoHeroOneUp(
                context, sheet.CasinoBuildings.Select(each => each.OverHero!).MinBy(hero => hero.Data.Lv)!.Config.ID),
            () => CasinoOperations.CasinoBuildingUp(context, Cheapest(), x1: true),
        ];

        // Null once every building is unlocked, and then neither branch matches. A building that
        // opens by total level is kept out of the second branch, so it waits if its level is still
        // too low.
        var next = Array.Find(sheet.CasinoBuildings, building => !building.Data.Unlock);
        if (next is { PassData.UnlockType: UnlockType.建筑总等级解锁 } && next.TotalLv >= next.PassData.UnlockItemNum)
            BuildingOperations.UnlockBuildingByTotalLv(context, next.Config.ID);
        else if (next is { PassData: { UnlockType: not UnlockType.建筑总等级解锁 } site }
            && sheet.Stock(site.UnlockItem) >= site.UnlockItemNum)
            BuildingOperations.UnlockBuildingByCostItem(context, next.Config.ID);

        foreach (var deed in deeds)
        {
            Exception? refusal;
            // Record.Exception returns null on success, so a deed repeats until it throws. A deed
            // that never refused would loop forever.
            while ((refusal = Record.Exception(deed)) is null)
            {
            }

            // Running out must show as a Refusal; any other exception is a failure of the
            // operation itself.
            Assert.IsType<Refusal>(refusal);
        }

        int Cheapest() => sheet.CasinoBuildings.Where(building => building.Data.Unlock)
            .MinBy(building => building.CalculateBuildingUp(building.Data.Lv))!.Config.ID;
    }
}
