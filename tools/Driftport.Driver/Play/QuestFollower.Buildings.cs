namespace Driftport.Driver;

// The deeds of the base: earning, upgrading, unlocking, and putting heroes to work.
public sealed partial class QuestFollower
{
    private const int MostDrags = 5;
    private const float DragSeconds = 0.8f;

    /// <summary>How long to let the buildings work before collecting again.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(6);

    private static IEnumerable<Building> Working => Hub.Buildings.Where(building => building.Data.Unlock);

    /// <summary>Waits for income and collects it: from the bubble that the guide points at, or all at once.</summary>
    private void Earn()
    {
        ReturnToBase();
        game.Skip(Patience);
        var guided = Working.FirstOrDefault(building => building.Hud.m_arrow.Page == "yes");
        game.Tap(guided is null ? Main.m_Btn_GetAll : guided.Hud.m_Btn_IdleItem);
    }

    private void UpgradeCheapest() =>
        Upgrade(Working.MinBy(building => building.Sheet.CalculateBuildingUp(building.Data.Lv))!);

    private void Upgrade(Building building)
    {
        if (!building.Data.Unlock)
        {
            Unlock(building);
            return;
        }

        if (!building.Sheet.BuildingCanup)
        {
            Earn();
            return;
        }

        Open(building, "Building");
        var panel = Main.m_Panel_Building;
        var quests = Hub.CurrentQuests.Count(quest => quest.Check());
        Watch("building");
        while (building.Sheet.BuildingCanup && Hub.CurrentQuests.Count(quest => quest.Check()) == quests)
            game.Tap(panel.m_Btn_LevelUp);
    }

    private void Unlock(Building building)
    {
        var rule = building.PassData;
        var byLevels = rule.UnlockType == UnlockType.建筑总等级解锁;
        if (!building.canUnlock)
        {
            Unlock(Hub.Buildings.First(other => other.canUnlock && !other.Data.Unlock));
        }
        else if (rule.UnlockType is UnlockType.只用战斗解锁 or UnlockType.资源和战斗解锁)
        {
            ChallengeSquatters(building);
            if (!game.Fight())
                throw new DriverException($"The squatters of building {building.Config.ID} are too strong.");

            game.Tap(game.BattleScreen.m_n26.m_Btn_Return);
            game.UntilScene(Hub.PassConfig.Scene);
        }
        else if (byLevels && building.Sheet.TotalLv < rule.UnlockItemNum)
        {
            UpgradeCheapest();
        }
        else if (!byLevels && game.Stock(rule.UnlockItem) < rule.UnlockItemNum)
        {
            Earn();
        }
        else
        {
            Buy(building);
        }
    }

    /// <summary>Opens a building whose price or total of levels is at hand.</summary>
    internal void Buy(Building building)
    {
        var panel = Main.m_Panel_Unlock;
        Open(building, "unlock");
        Watch("unlock");
        game.Tap(building.PassData.UnlockType switch
        {
            UnlockType.建筑总等级解锁 => panel.m_Btn_LvUnLock,
            UnlockType.资源和战斗解锁 => panel.m_List_UnlockBtn.Children[1],
            _ => panel.m_Btn_ItemUnlock,
        });
        game.Settle();
    }

    /// <summary>Sets out for the battle that opens a building.</summary>
    internal void ChallengeSquatters(Building building)
    {
        var panel = Main.m_Panel_Unlock;
        Open(building, "unlock");
        var onlyWay = building.PassData.UnlockType == UnlockType.只用战斗解锁;
        game.Tap(onlyWay ? panel.m_Btn_BattleUnlock : panel.m_List_UnlockBtn.Children[0]);
    }

    private void Automate(Building building)
    {
        if (!building.Data.Unlock)
        {
            Unlock(building);
            return;
        }

        Open(building, "Building");
        game.Tap(Main.m_Panel_Building.m_Btn_ChangeHero);
        Watch("overseers");

        // Those who work already come first in the list, so the last that will do is the one least missed.
        var rows = Main.m_Panel_HeroChoice.m_List_hero.Children.OfType<UI_Panel_HeroChoiceInfo>().ToList();
        if (rows.LastOrDefault(row => row.m_Btn_Auto.m_Auto.Page == "yes") is { } able)
        {
            game.Tap(able.m_Btn_herogo);
            return;
        }

        game.Tap(rows[0].m_Btn_Hero);
        TrainShownHero();
    }

    private void TrainShownHero()
    {
        var panel = Main.m_Panel_HeroInfo;
        Watch("hero");
        game.Tap(game.CanTap(panel.m_Btn_Advance) ? panel.m_Btn_Advance : panel.m_Btn_LvUp);
    }

    /// <summary>Taps a building, after dragging it into view, unless its page is open already.</summary>
    internal void Open(Building building, string page)
    {
        if (Main.m_mainfunction.Page == page)
            return;

        ReturnToBase();
        game.Settle();
        var middle = Screen.Size / 2;
        Vector2 Place() => Hub.mainCamera.ToScreen(building.Object.Position);
        for (var drags = 0; drags < MostDrags && Vector2.Distance(Place(), middle) > Screen.Size.X / 4; drags++)
        {
            var offset = Place() - middle;

            // A drag that begins on a plate would press it.
            var from = middle + offset / 4;
            while (Stage.HitTest(from) is not null)
                from.Y += 20;
            game.Drag(from, from - offset / 2, DragSeconds);
            game.Settle();
        }

        game.TapWorld(building.Object);
        game.Until(() => Main.m_mainfunction.Page == page);
    }
}
