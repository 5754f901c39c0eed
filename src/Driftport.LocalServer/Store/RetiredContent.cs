/*
 * Compares the ids in a save with the tables and drops, replaces or restarts what is no longer
 * found. OlderSaves.Complete calls Replace after filling the gaps in the save. Belongings are
 * filtered first, so the ship list is already trimmed when a replacement ship is added to it. The
 * stage is settled before the quests, because Refill takes its chains from the current stage.
 */
namespace Driftport.LocalServer;

/// <summary>
/// Moves a player off rows that the tables no longer have. Items, heroes and buildings keep their records, which are
/// only ever reached from their rows, and so are there again if the rows come back.
/// </summary>
internal static class RetiredContent
{
    /// <param name="fresh">A new player, from whom replacements are taken.</param>
    public static void Replace(PlayerContext context, PlayerData fresh)
    {
        DropBelongings(context.Tables, context.Player);
        ReplaceChoices(context.Tables, context.Player, fresh);
        ReplaceStage(context);
        ReplaceQuests(context);
    }

    private static void DropBelongings(SharedData tables, PlayerData player)
    {
        Keep(ref player.mails, mail => mail.configid, tables.Mail_Config.Select(row => row.id));
        // A piece's ID is matched to a Group of the draw table, not to the ID of a single row.
        Keep(ref player.equips, piece => piece.ID, tables.Draw_Equip.Select(row => row.Group));
        Keep(ref player.choiceEs, piece => piece.ID, tables.Draw_Equip.Select(row => row.Group));
        Keep(ref player.advIdles, pile => pile.ID, tables.Item_Config.Select(row => row.ID));
        Keep(ref player.ads, ad => ad.ID, tables.Ads_Config.Select(row => row.ID));
        Keep(ref player.giftStores, good => good.id, tables.GiftStoreConfig.Select(row => row.ID));
        Keep(ref player.rushStores, good => good.ID, tables.RushStoreConfig.Select(row => row.ID));
        Keep(ref player.rougeStores, good => good.id, tables.RougeStoreConfig.Select(row => row.ID));
        Keep(ref player.moneyStores, good => good.id, tables.MoneyStoreConfig.Select(row => row.ID));
        Keep(ref player.cardStores, card => card.id, tables.CardConfig.Select(row => row.ID));
        Keep(ref player.sevenDays, day => day.id, tables.SevenDay_Config.Select(row => row.id));
        Keep(ref player.battlePasses, step => step.id, tables.BattlePass_Config.Select(row => row.id));
        Keep(ref player.system.Ships, id => id, tables.Ship_Config.Select(row => row.ID));
        Keep(ref player.system.Range, id => id, tables.Race_Planet.Select(row => row.ID));
        // Each row lists several levels with a buffId of their own, so a buff is kept if any level
        // of any row has it.
        Keep(ref player.rouges.Buffs, id => id, tables.BUFF_LEVEL.SelectMany(row => row.BuffLv, (_, lv) => lv.buffId));
        Keep(ref player.rouges.OwnedHeroIds, id => id, tables.Hero_Config.Select(row => row.ID));

        // ConvertAll keeps the length and order of a troop. A retired hero leaves null in their
        // place and the others do not shift.
        foreach (var troop in player.troops)
            troop.troop = Array.ConvertAll(troop.troop, HeroOrNobody);
        foreach (var building in player.buildings)
            building.OverHeroID = HeroOrNobody(building.OverHeroID);

        string? HeroOrNobody(string? id) => Array.Find(tables.Hero_Config, row => row.ID == id)?.ID;
    }

    private static void ReplaceChoices(SharedData tables, PlayerData player, PlayerData fresh)
    {
        var system = player.system;
        // The new ship must also be owned, so the new player's ships are added. Union leaves out
        // those the player has already.
        if (tables.Ship_Config.All(row => row.ID != system.ShipID))
            (system.ShipID, system.Ships) = (fresh.system.ShipID, [.. system.Ships.Union(fresh.system.Ships)]);
        if (tables.Face_Config.All(row => row.id != system.CurrentFaceID))
            system.CurrentFaceID = fresh.system.CurrentFaceID;
        if (tables.Draw_Chest_Point.All(row => row.id != system.PointID))
            system.PointID = fresh.system.PointID;
        // The whole record gives way, not just its Pass, so the buffs and heroes gathered in it go
        // as well.
        if (tables.Rouge_Config.All(row => row.ID != player.rouges.Pass))
            player.rouges = fresh.rouges;
        // Zero is left alone, as it is also what a retired class is reset to.
        if (system.NewGuidDialogueClass > 0
            && tables.Dialog_Config.All(row => row.Class != system.NewGuidDialogueClass))
            system.NewGuidDialogueClass = 0;
        // Relies on the last row having the highest id. If that is 40, a saved 45 becomes 40 and a
        // saved 12 stays.
        system.BattleId = Math.Min(system.BattleId, tables.Battle_Config[^1].id);
    }

    /// <summary>A retired stage gives way to the one that comes after as many as the player has cleared.</summary>
    private static void ReplaceStage(PlayerContext context)
    {
        var (tables, system) = (context.Tables, context.Player.system);
        if (tables.Pass_Config.All(row => row.ID != system.PassId))
        {
            var stage = tables.FindPass(tables.Player_Start.PassId);
            // Follows Next from the starting stage once per cleared stage: a Rank of 3 goes from
            // the first stage to the fourth. A shorter chain ends the walk at its last stage. Rank
            // itself is not changed.
            for (var cleared = 0; cleared < system.Rank && stage.Next != ""; cleared++)
                stage = tables.FindPass(stage.Next);
            // Enter also starts the stage's quests afresh and resets the progress of the
            // buildings.
            StageOperations.Enter(context, stage);
        }

        // A scene may belong to a stage or to a dialogue, so it is replaced only when neither
        // table has it.
        if (tables.Pass_Config.All(row => row.Scene != system.Scene)
            && tables.Dialog_Config.All(row => row.Scene != system.Scene))
            system.Scene = context.Sheet.Pass.Scene;
    }

    private static void ReplaceQuests(PlayerContext context)
    {
        var (tables, player) = (context.Tables, context.Player);
        Refill(tables, context.Sheet.Pass, ref player.currentQuests, id => new T_CurrentQuest { ID = id });
        // Casino quests have their own stage and slots, so they are refilled separately from those
        // of the current stage.
        Refill(tables, tables.CasinoPass, ref player.activityCurrentQuests,
            id => new T_ActivityCurrentQuest { ActivityID = SharedData.CasinoId, ID = id });
    }

    /// <summary>Nothing says which chain a retired quest was of, so every chain without a slot starts over.</summary>
    private static void Refill<T>(SharedData tables, Pass_Config stage, ref T[] slots, Func<string, T> begin)
        where T : QuestRecord
    {
        var held = slots.Length;
        Keep(ref slots, slot => slot.ID, tables.Quest_Config.Select(row => row.ID));
        // With nothing dropped the slots must stay as they are. Going on would restart chains the
        // player has finished, since those have no slot either.
        if (slots.Length == held)
            return;

        // FindQuest gets only ids that Keep has just found in the table.
        var byChain = slots.ToLookup(slot => tables.FindQuest(slot.ID).Class);
        // Gives one slot per chain of the stage, in the order of FirstQuests. If chain A is
        // finished, B's quest is retired and C is halfway, then A and B begin again and C keeps
        // its slot and progress. A slot whose chain is not in this stage is dropped.
        slots =
        [
            .. NewPlayer.FirstQuests(tables, stage)
                .Select(first => byChain[tables.FindQuest(first).Class].FirstOrDefault() ?? begin(first)),
        ];
    }

    /// <summary>
    /// Replaces the array with a filtered copy in the same order. The ref parameter means that what
    /// is passed must be a field or variable, not a property, and it must not be null.
    /// </summary>
    private static void Keep<T, TKey>(ref T[] records, Func<T, TKey> keyOf, IEnumerable<TKey> known)
    {
        var keys = known.ToHashSet();
        records = Array.FindAll(records, record => keys.Contains(keyOf(record)));
    }
}
