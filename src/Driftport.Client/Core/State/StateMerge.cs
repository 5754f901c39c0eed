/*
 * Brings a state up to date in place, so that code holding one of its keyed or single records sees
 * the new values without fetching it again. CopyTo checks the whole snapshot first, because the
 * steps after it write straight into the target and cannot be undone. Keyed arrays and single
 * records are then merged, and the remaining fields are simply assigned. LiveState.Apply runs the
 * same check itself, before it moves the server clock.
 */
namespace Driftport.Client.Core;

/// <summary>Folds a snapshot into a state, keeping alive the records that the game's models hold.</summary>
public static class StateMerge
{
    /// <exception cref="InvalidDataException">The snapshot is incomplete; nothing has changed.</exception>
    public static void CopyTo(this PlayerData snapshot, PlayerData target)
    {
        RequireComplete(snapshot);
        MergeRecords(snapshot, target);
        ReplaceTheRest(snapshot, target);
    }

    /// <summary>Refuses a snapshot whose merge would stop halfway.</summary>
    internal static void RequireComplete(PlayerData? snapshot)
    {
        if (snapshot is not { system: { } system, casinos: { }, pvps: { }, bosses: { }, rouges: { } })
            throw new InvalidDataException("The snapshot lacks one of its single records.");

        if (system.UpdatedAt == default)
            throw new InvalidDataException("The snapshot does not say when it was made.");

        // These are the arrays that MergeRecords reads by key; a null entry would throw there,
        // with earlier arrays already merged. Empty arrays pass.
        object?[]?[] keyed =
        [
            snapshot.heroes, snapshot.rougeHeroes, snapshot.buildings, snapshot.items, snapshot.btnLimits,
            snapshot.adviews, snapshot.activePassSkillLvs, snapshot.giftBuys,
        ];
        if (keyed.Any(records => records is null || Array.IndexOf(records, null) >= 0))
            throw new InvalidDataException("The snapshot lacks one of its keyed arrays, or a record in one.");
    }

    private static void MergeRecords(PlayerData snapshot, PlayerData target)
    {
        Merge(snapshot.heroes, ref target.heroes, hero => hero.ID);
        Merge(snapshot.rougeHeroes, ref target.rougeHeroes, hero => hero.ID);
        Merge(snapshot.buildings, ref target.buildings, building => building.ConfigId);
        Merge(snapshot.items, ref target.items, item => item.ID);
        Merge(snapshot.btnLimits, ref target.btnLimits, limit => limit.id);
        Merge(snapshot.adviews, ref target.adviews, view => view.ID);
        Merge(snapshot.activePassSkillLvs, ref target.activePassSkillLvs, skill => skill.SkillId);
        Merge(snapshot.giftBuys, ref target.giftBuys, gift => gift.ID);
        // Single records are overwritten in place, so the target must already have each of them.
        snapshot.system.CopyTo(target.system);
        snapshot.casinos.CopyTo(target.casinos);
        snapshot.pvps.CopyTo(target.pvps);
        snapshot.bosses.CopyTo(target.bosses);
        snapshot.rouges.CopyTo(target.rouges);
    }

    /// <summary>
    /// Records held from these arrays go stale here, as the target takes over the snapshot's own
    /// references. A null in the snapshot overwrites too, except for mails.
    /// </summary>
    private static void ReplaceTheRest(PlayerData snapshot, PlayerData target)
    {
        // Null mails keep the ones already there, while an empty array clears them.
        target.mails = snapshot.mails ?? target.mails;
        target.choiceEs = snapshot.choiceEs;
        target.troops = snapshot.troops;
        target.battlePasses = snapshot.battlePasses;
        target.pendingQuests = snapshot.pendingQuests;
        target.activityPendingQuests = snapshot.activityPendingQuests;
        target.currentQuests = snapshot.currentQuests;
        target.activityCurrentQuests = snapshot.activityCurrentQuests;
        target.certains = snapshot.certains;
        target.pvplogs = snapshot.pvplogs;
        target.advIdles = snapshot.advIdles;
        target.equips = snapshot.equips;
        target.activitys = snapshot.activitys;
        target.sevenDays = snapshot.sevenDays;
        target.buyLogs = snapshot.buyLogs;
        target.stores = snapshot.stores;
        target.giftStores = snapshot.giftStores;
        target.rushStores = snapshot.rushStores;
        target.moneyStores = snapshot.moneyStores;
        target.rougeStores = snapshot.rougeStores;
        target.ads = snapshot.ads;
        target.cardStores = snapshot.cardStores;
        target._id = snapshot._id;
        target.uid = snapshot.uid;
        target.PvP段位 = snapshot.PvP段位;
        target.Version = snapshot.Version;
        target.GoogleId = snapshot.GoogleId;
        target.GoogleDisplayName = snapshot.GoogleDisplayName;
    }

    /// <summary>Takes the incoming order and values, but the live object wherever a key is on both sides.</summary>
    private static void Merge<T, TKey>(T[] incoming, ref T[] live, Func<T, TKey> keyOf) where T : class, IRecord
    {
        // A lookup gives an empty group for an unknown key and accepts duplicates. Live records
        // without a key are left out, so an incoming one without a key comes in as itself.
        var known = live.Where(record => keyOf(record) is not null).ToLookup(keyOf);
        // With live keys 1, 2 and incoming 2, 3, the result is the live 2 with new values, then
        // the incoming 3; 1 is dropped. The array itself is new, so only its records keep their
        // identity.
        live =
        [
            .. incoming.SelectMany(record =>
                known[keyOf(record)].Select(held => record.CopyTo(held)).DefaultIfEmpty(record)),
        ];
    }
}
