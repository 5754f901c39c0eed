using System.Globalization;
using System.Text.Json;
using Serilog;

namespace Driftport.Client.Core;

/// <summary>Small things that many screens need. This half holds the scene flags, sums and stored values.</summary>
public static partial class UITools
{
    public static bool InPass { get; private set; }

    public static bool InBeginCut { get; private set; }

    public static bool InAdv { get; private set; }

    public static bool InSpace { get; private set; }

    public static bool InBattle { get; private set; }

    public static bool InCasino { get; private set; }

    /// <summary>On the roguelike's map, or in one of its battles.</summary>
    public static bool InRouge { get; private set; }

    /// <summary>Sets the scene flags from the controllers that the hub has found.</summary>
    public static void RefreshStates()
    {
        var hub = Game.Instance;
        InPass = hub.Pass is not null;
        InBeginCut = hub.BeginCut is not null;
        InAdv = hub.Adv is not null;
        InSpace = hub.Space is not null;
        InBattle = hub.Battle is not null;
        InCasino = hub.Casino is not null;
        InRouge = hub.Rouge is not null || (InBattle && Battle.BattleMode == BattleMode.rouge);
    }

    public static Skill_Config FindSkillConfigById(string id) => Game.Tables.FindSkill(id);

    /// <summary>Whether a place is the one place, or within the two ends, that a reward row lists.</summary>
    public static bool IsInArray(int target, int[] array) => Rewards.IsInArray(target, array);

    public static DateTime ParseToDateTime(string dateString) =>
        DateTime.ParseExact(dateString, "yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool IsValidFormat(string dateString, string format) =>
        DateTime.TryParseExact(dateString, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>The power of a battle's enemies, or of the given ones at its levels. No record is touched.</summary>
    public static double CalculateTotalPower(Battle_Config battleConfig, IEnumerable<Hero>? enemies = null)
    {
        var battle = battleConfig.Copy();
        battle.Enemy = enemies?.Select(enemy => enemy.Config.ID).ToArray() ?? battle.Enemy;
        return EnemyPower.Total(Game.Tables, battle);
    }

    /// <summary>The power of a troop: its heroes' own, plus the ship's once for each of them.</summary>
    public static double CalculatePower(IEnumerable<Hero> troop)
    {
        var ship = Game.Instance.Ship.ShipTotalPower();
        return troop.Sum(hero => hero.TotalPower() + ship);
    }

    /// <summary>Reads a dictionary from the preferences; whatever is not one reads as empty.</summary>
    public static void LoadPlayerPref<TKey, TValue>(string key, out Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        try
        {
            dictionary = JsonSerializer.Deserialize<Dictionary<TKey, TValue>>(Preferences.GetString(key, "{}")) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("The preference {Key} is not readable and counts as empty", key);
            dictionary = [];
        }
    }

    public static void SavePlayerPref<TKey, TValue>(string key, Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        Preferences.Set(key, JsonSerializer.Serialize(dictionary));
        Preferences.Save();
    }
}
