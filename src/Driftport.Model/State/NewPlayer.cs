/*
 * Builds a starting PlayerData from the config tables, and tops up a saved one with records for
 * rows it lacks. Create sets the single records and first quests itself, has Complete fill the
 * keyed arrays, and only then applies the start items and troop, which need those records.
 * Complete changes the given state in place and can be run again, since Add skips keys that are
 * already present.
 */
namespace Driftport.Model;

/// <summary>Makes the state of a new player, and gives older saves the records that they lack.</summary>
public static class NewPlayer
{
    /// <summary>
    /// T_Troop numbers its modes 0 to 2, so a smaller count would leave a mode without a formation.
    /// </summary>
    public const int TroopCount = 3;
    public const int TroopSize = 5;

    /// <summary>A complete state without an account id or a uid. Every timed period in it has yet to open.</summary>
    public static PlayerData Create(SharedData tables, DateTime now)
    {
        var start = tables.Player_Start;
        var pass = tables.FindPass(start.PassId);
        var player = new PlayerData
        {
            _id = "",
            Version = tables.Player_Server.AppVersion,
            system = CreateSystem(tables, pass, now),
            rouges = new T_Rouge
            {
                Pass = tables.Rouge_Config[0].ID,
                Nodes = [],
                Buffs = [],
                NeedChoiceBuffs = [],
                ShopBought = [],
                OwnedHeroIds = [],
            },
            bosses = new T_Boss(),
            pvps = new T_PvP { PvP分数 = -1, PvPOpponent = [] },
            casinos = new T_Casino(),
            currentQuests = [.. FirstQuests(tables, pass).Select(id => new T_CurrentQuest { ID = id })],
            activityCurrentQuests =
            [
                .. FirstQuests(tables, tables.CasinoPass)
                    .Select(id => new T_ActivityCurrentQuest { ActivityID = SharedData.CasinoId, ID = id }),
            ],
        };
        // Must come before the steps below: until it has run, items and troops are null.
        Complete(tables, player, now);

        // Amounts are added to records that start at 0, so an item listed twice, with 2 and 3,
        // ends at 5. An id without an item record makes First throw.
        foreach (var item in start.Items)
            player.items.First(record => record.ID == item.id).Num += item.num;
        // Only the adventure formation is filled. Slots past the end of a shorter start troop stay
        // null, and CopyTo throws if it holds more than TroopSize ids.
        start.Troop.CopyTo(player.troops[0].troop, 0);
        player.troops[0].power = new PlayerSheet(tables, player).TroopPower(start.Troop);
        return player;
    }

    /// <summary>The quests with which a stage's slots begin.</summary>
    public static IEnumerable<string> FirstQuests(SharedData tables, Pass_Config pass) =>
        pass.QuestClass.Select(chain => SharedData.Find(tables.Quest_Config, row => row.Class, chain).ID);

    /// <summary>Adds a record for every row that has none, and leaves the present records alone.</summary>
    public static void Complete(SharedData tables, PlayerData player, DateTime now)
    {
        // Null arrays become empty ones first, because Add spreads the present records and would
        // throw on null. Single records such as system are left as they are.
        foreach (var field in FieldCopy.FieldsOf(typeof(PlayerData)))
        {
            if (field.FieldType.IsArray && field.GetValue(player) is null)
                field.SetValue(player, Array.CreateInstanceFromArrayType(field.FieldType, 0));
        }

        Add(ref player.items, item => item.ID, tables.Item_Config.Select(row => new T_Item { ID = row.ID }));
        Add(ref player.heroes, hero => hero.ID, tables.Hero_Config
            .Where(row => row.Class is HeroClass.英雄 or HeroClass.星舰)
            .Select(row => new T_Hero { ID = row.ID, Lv = row.Initiallevel }));
        // The heroes above are picked by Class and these by Type, so one row can yield a record in
        // both arrays. HpRate is set because its default of 0 would mean no hit points left.
        Add(ref player.rougeHeroes, hero => hero.ID, tables.Hero_Config
            .Where(row => row.Type is HeroType.普通 or HeroType.肉鸽英雄)
            .Select(row => new T_RougeHero { ID = row.ID, Lv = row.Initiallevel, HpRate = 1 }));
        Add(ref player.buildings, building => building.ConfigId, Buildings(tables, now));
        Add(ref player.troops, troop => troop.index, Enumerable.Range(0, TroopCount)
            .Select(index => new T_Troop { index = index, troop = new string?[TroopSize] }));
        // A button starts open only if its condition is the cleared-stage count and the number is
        // the text "0"; with "3", or under another condition, it starts closed.
        Add(ref player.btnLimits, limit => limit.id, tables.BtnLimit_Config.Select(row =>
            new T_BtnLimit { id = row.ID, Open = row is { Condition: Condition.通关数量解锁, ConditionNum: "0" } }));
        Add(ref player.activePassSkillLvs, skill => skill.SkillId,
            tables.ActivitySkill_Config.Select(row => new T_ActivePassSkillLv { SkillId = row.id }));
        CompleteOffers(tables, player);
    }

    private static void CompleteOffers(SharedData tables, PlayerData player)
    {
        // The row's limit is taken only when a record is made, so a later change to the table
        // leaves saved counts alone.
        Add(ref player.stores, store => store.StoreID,
            tables.Store_Config.Select(row => new T_Store { StoreID = row.ID, RushNum = row.RushNum }));
        Add(ref player.ads, ad => ad.ID,
            tables.Ads_Config.Select(row => new T_Ads { ID = row.ID, PlayNum = row.PlayNum }));
        Add(ref player.giftStores, gift => gift.id,
            tables.GiftStoreConfig.Select(row => new T_GiftStore { id = row.ID, LimitNum = row.LimitNum }));
        // Copy keeps the player's record from holding the table row's own ItemNum.
        Add(ref player.moneyStores, pack => pack.id,
            tables.MoneyStoreConfig.Select(row => new T_MoneyStore { id = row.ID, ExItemNum = row.ExItemNum.Copy() }));
        Add(ref player.cardStores, card => card.id, tables.CardConfig.Select(row =>
            new T_CardStore { id = row.ID, LimitNum = 1, Unlock = row.Type == StoreItemType.福利卡 }));
        Add(ref player.giftBuys, gift => gift.ID, tables.GiftConfig.Select(row => new T_GiftBuy { ID = row.ID }));
        Add(ref player.certains, pool => pool.DrawID,
            tables.HeroStoreConfig.Select(row => new T_Certain { DrawID = row.DrawID }));
        Add(ref player.activitys, activity => activity.id,
            tables.Activity_Config.Select(row => new T_Activity { id = row.ID }));
        Add(ref player.sevenDays, day => day.id, tables.SevenDay_Config.Select(row => new T_SevenDay { id = row.id }));
        Add(ref player.battlePasses, step => step.id,
            tables.BattlePass_Config.Select(row => new T_BattlePass { id = row.id }));
    }

    private static T_System CreateSystem(SharedData tables, Pass_Config pass, DateTime now)
    {
        var start = tables.Player_Start;
        // At least one face must be unlocked from the start, since faces[0] below throws on an
        // empty array.
        string[] faces = [.. tables.Face_Config.Where(row => row.Unlock == Unlock.初始头像).Select(row => row.id)];
        return new T_System
        {
            Name = start.Name,
            union = start.union,
            FreeChangeName = true,
            PassEffect = 1,
            PassId = pass.ID,
            Scene = pass.Scene,
            BattleId = tables.Battle_Config[0].id,
            Range = [],
            CreatedAt = now,
            UpdatedAt = now,
            OpenAt = now,
            OfflineAt = now,
            Language = "",
            IdleReward = now,
            IdleStart = now,
            PointID = tables.Draw_Chest_Point[0].id,
            ShipID = start.ShipID,
            ShipLv = tables.FindShip(start.ShipID).Initiallevel,
            Ships = [start.ShipID],
            FacesUnlock = faces,
            CurrentFaceID = faces[0],
            StarShipLimit = true,
        };
    }

    /// <summary>
    /// Covers the sites of every stage, not just the current one. A ConfigId that occurs in several
    /// stages gets one record, from the first, because Add drops repeated keys. An empty Hero
    /// becomes null, meaning no overseer.
    /// </summary>
    private static IEnumerable<T_Building> Buildings(SharedData tables, DateTime now) =>
        from pass in tables.Pass_Config
        from site in BuildingSite.Of(tables, pass)
        select new T_Building
        {
            ConfigId = site.Config.ID,
            Lv = site.PassData.Lv,
            Unlock = site.PassData.UnlockType == UnlockType.无需解锁,
            OverHeroID = site.Config.Hero.Length > 0 ? site.Config.Hero : null,
            StartTime = now,
        };

    /// <summary>
    /// Present records keep their place and new ones follow: A, B with fresh B, C gives A, B, C.
    /// ExceptBy also drops repeated keys among the fresh ones, keeping the first. The array is
    /// replaced even when nothing is added, hence the ref; a reference taken earlier still shows
    /// the old one.
    /// </summary>
    private static void Add<T, TKey>(ref T[] records, Func<T, TKey> keyOf, IEnumerable<T> fresh) =>
        records = [.. records, .. fresh.ExceptBy(records.Select(keyOf), keyOf)];
}
