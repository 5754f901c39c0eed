/*
 * Throws a DriverException at the first amount that is negative, infinite or not a number. One
 * check walks the public fields of the player's record by reflection, down through arrays and
 * nested objects. The other reads the texts in sight, then the health of both sides if a battle is
 * on. Both judge plain numbers by IsSound, while texts are judged by two patterns, with exceptions
 * for figures that may be negative.
 */
using System.Text.RegularExpressions;

namespace Driftport.Driver;

/// <summary>Looks for amounts that cannot be: negative ones, infinite ones, and those that are no number.</summary>
internal static partial class Amounts
{
    public static void Check(PlayerData player)
    {
        // The fault is a path that starts with its own dot, as in ".items[2].Num is -5", so it
        // joins straight onto "player".
        if (FaultIn(player) is { } fault)
            throw new DriverException($"An impossible amount: player{fault}");
    }

    public static void Check(Sight sight)
    {
        if (sight.Texts.Find(text => ReadsImpossible(text) && text.IsOnScreen) is { } wrong)
            throw new DriverException($"An impossible amount: {WidgetPaths.Of(wrong)} reads \"{wrong.Text}\"");

        if (Game.Instance?.Battle is not { } battle)
            return;

        if (battle.Heroes.Concat(battle.Enemies).FirstOrDefault(unit => !IsSound(unit.HpCurrent)) is { } hurt)
            throw new DriverException($"An impossible amount: {hurt.Object.Name} has {hurt.HpCurrent} health");
    }

    private static bool ReadsImpossible(TextField text) =>
        NotFinite().IsMatch(text.Text) || (Negative().IsMatch(text.Text) && !ShowsChangeOfScore(text));

    /// <summary>
    /// Exempts a negative only, as NaN or infinity in these fields still counts as impossible.
    /// </summary>
    private static bool ShowsChangeOfScore(TextField text) => text.Parent switch
    {
        UI_Panel_PvPEnd end => text == end.m_T_EnemyPvPadd || text == end.m_T_MyPvPadd,
        UI_Panel_LogList entry => text == entry.m_T_PvPPoint,
        _ => false,
    };

    private static bool IsSound(double amount) => double.IsFinite(amount) && amount >= 0;

    /// <summary>Two fields say "none" with -1, and the arena's log lists what was lost.</summary>
    private static bool IsMeantToBeNegative(string field, object? value) => (field, value)
        is (nameof(T_System.NewGuidDialogueClass) or nameof(T_PvP.PvP分数), -1) or (nameof(T_PvPlog.pointChange), _);

    /// <summary>
    /// Numbers must be matched before ValueType, which would let them pass unchecked. Each level
    /// puts its index or field name before the fault from below, and the lazy queries stop at the
    /// first one. The record must hold no cycle, or the recursion would not end.
    /// </summary>
    private static string? FaultIn(object? value) => value switch
    {
        int or long or float or double => IsSound(Convert.ToDouble(value)) ? null : $" is {value}",
        null or string or ValueType => null,
        Array array => array.Cast<object>()
            .Select((entry, index) => FaultIn(entry) is { } fault ? $"[{index}]{fault}" : null)
            .FirstOrDefault(fault => fault is not null),
        _ => value.GetType().GetFields()
            .Where(field => !field.IsStatic && !IsMeantToBeNegative(field.Name, field.GetValue(value)))
            .Select(field => FaultIn(field.GetValue(value)) is { } fault ? $".{field.Name}{fault}" : null)
            .FirstOrDefault(fault => fault is not null),
    };

    [GeneratedRegex("NaN|Infinity|∞")]
    private static partial Regex NotFinite();

    /// <summary>A negative percentage is no amount: it is how a discount is written.</summary>
    [GeneratedRegex(@"(^|[\s:/x×+\]])-[\d.]+(?![\d.]*%)")]
    private static partial Regex Negative();
}
