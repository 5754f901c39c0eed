/*
 * Runs the port's economy from three chores. PostOverseers moves one hero at a time towards the
 * pairs that Postings proposes, OpenBuilding fights or pays for the next site, and Invest buys the
 * levels that a PortPlan picks for the gold in hand. The plan takes its goal from the open quests
 * through GoalOf. The same plan and Income give SecondsToNextPortQuest, by which other code
 * chooses between waiting, fighting on and taking a break.
 */
namespace Driftport.Driver;

// Running the port: overseers, new buildings, and what to spend the gold on.
public sealed partial class Playthrough
{
    private static BuildingSheet[] OpenSites => Array.FindAll(Game.Sheet.Buildings, site => site.Data.Unlock);

    /// <summary>Gold a second. A building that is not automatic yields once for each collection.</summary>
    private static double Income => OpenSites.Sum(site => YieldOf(site, site.Data.Lv));

    private static Building? NextBuilding =>
        Hub.Buildings.FirstOrDefault(building => building.canUnlock && !building.Data.Unlock);

    private double Gold => _game.Stock(ItemIds.Gold);

    /// <summary>
    /// With a product of 60 and a round of 3 seconds, an automatic site yields 20 a second, but one
    /// emptied by hand every 12 seconds only 5. For rounds of 12 seconds or more the two are equal.
    /// </summary>
    private static double YieldOf(BuildingSheet site, int lv) =>
        site.CalculateProduct(lv) / (site.Auto ? site.RoundTime : Math.Max(site.RoundTime, CollectEverySeconds));

    private static Building BuildingOf(BuildingSheet site) =>
        Hub.Buildings.First(building => building.Config == site.Config);

    /// <summary>Who should oversee what: a quest's building chooses first, and then the newest.</summary>
    private static IEnumerable<(BuildingSheet Site, HeroSheet Hero)> Postings()
    {
        var free = Crew.ToList();
        var asked = QuestFor(QuestType.开启建筑自动生产) is { } quest ? QuestFollower.TargetOf(quest).Config : null;
        // True sorts above false, so the quest's building leads and the rest follow by descending
        // ID. Without such a quest nothing matches null, and only the ID counts.
        foreach (var site in OpenSites.OrderByDescending(site => (site.Config == asked, site.Config.ID)))
        {
            var suited = free.Where(hero => hero.Config.MoenyType == site.Config.Type);
            // A hero who makes the site automatic beats one who merely earns more. A site that no
            // free hero suits is passed over.
            if (suited.MaxBy(hero => (site.With(hero).Auto, site.With(hero).PerMinute)) is not { } best)
                continue;

            // Taken out of the pool so that nobody is posted twice.
            free.Remove(best);
            yield return (site, best);
        }
    }

    private bool PostOverseers()
    {
        // The first site whose overseer differs from the proposal. If all agree, the default pair
        // has a null site.
        var (site, hero) = Postings().FirstOrDefault(post => post.Site.Data.OverHeroID != post.Hero.Config.ID);
        if (site is null)
            return false;

        _follower.Open(BuildingOf(site), "Building");
        Tap(Main.m_Panel_Building.m_Btn_ChangeHero);
        var rows = Main.m_Panel_HeroChoice.m_List_hero.Children.OfType<UI_Panel_HeroChoiceInfo>();
        Tap(rows.First(row => row.m_Btn_Hero.HeroID == hero.Config.ID).m_Btn_herogo);
        return true;
    }

    private bool OpenBuilding()
    {
        if (NextBuilding is not { PassData: var rule } building)
            return false;

        // A key of its own in _lostTo, so a defeat here does not hold back the adventure's
        // battles.
        var squatters = $"squatters {building.Config.ID}";
        if (rule.UnlockType is UnlockType.只用战斗解锁 or UnlockType.资源和战斗解锁 && Dares(squatters))
        {
            _follower.ChallengeSquatters(building);
            Tap(Fight(squatters) ? _game.BattleScreen.m_n26.m_Btn_Return : _game.BattleScreen.m_n27.m_n8);
            _game.Settle();
            return true;
        }

        // Also reached when a fight is possible but not dared: a site that takes either can still
        // be bought, while one that takes only a fight has to wait.
        var held = rule.UnlockType == UnlockType.建筑总等级解锁 ? building.Sheet.TotalLv : Gold;
        if (rule.UnlockType == UnlockType.只用战斗解锁 || held < rule.UnlockItemNum)
            return false;

        _follower.Buy(building);
        return true;
    }

    private bool Invest()
    {
        var levels = PlanPort().Spend(Gold);
        foreach (var (site, lv) in levels)
        {
            var building = BuildingOf(site);
            _follower.Open(building, "Building");
            // Stops at the planned level, or earlier if the building cannot be raised any further.
            while (building.Data.Lv < lv && building.Sheet.BuildingCanup)
                _game.Tap(Main.m_Panel_Building.m_Btn_LevelUp);
            _follower.ReturnToBase();
        }

        return levels.Count > 0;
    }

    /// <summary>
    /// With a goal of 1000, 400 in hand and 5 a second, this is 120. It is negative once the gold
    /// suffices.
    /// </summary>
    private double SecondsToNextPortQuest() => (PlanPort().GoldToGoal - Gold) / Income;

    /// <summary>
    /// Only the first quest that translates into a goal steers the plan.
    /// </summary>
    private PortPlan PlanPort() =>
        new(OpenSites, YieldOf, OpenQuests.Select(GoalOf).OfType<PortGoal>().FirstOrDefault());

    /// <summary>
    /// Null for quests that gold cannot advance, such as a site won only by battle. For a target of
    /// 500, progress of 200 and 150 in hand, collecting needs a turnover of 450, because the gold
    /// already held does not count again; spending needs 300, which that gold can help to pay.
    /// </summary>
    private PortGoal? GoalOf(Quest quest) => quest.Config.QuestType switch
    {
        QuestType.指定建筑达到关卡标准 => new(Levels: (int)quest.TargetNum(), Of: QuestFollower.TargetOf(quest).Config),
        QuestType.总建筑等级达到关卡标准 => new(Levels: (int)quest.TargetNum()),
        QuestType.解锁建筑 => NextBuilding?.PassData switch
        {
            { UnlockType: UnlockType.建筑总等级解锁 } rule => new(Levels: (int)rule.UnlockItemNum),
            { UnlockType: not UnlockType.只用战斗解锁 } rule => new(Savings: rule.UnlockItemNum),
            _ => null,
        },
        QuestType.收集指定数量的道具 when quest.Config.TargetID == ItemIds.Gold =>
            new(Turnover: quest.TargetNum() - quest.Progress + Gold),
        QuestType.花费指定数量的道具 when quest.Config.TargetID == ItemIds.Gold =>
            new(Turnover: quest.TargetNum() - quest.Progress),
        _ => null,
    };
}
