/*
 * Runs the checks over loaded tables and collects what they find as lines of text. Run makes one
 * instance, calls the check methods in turn and returns the list they share; a new check takes
 * effect only once Run calls it. The checks read the tables and write nothing but problems,
 * through Require and the helpers built on it. ValuesOf uses reflection to find values by type at
 * any depth, so a new table with such values is covered without further code.
 */
namespace Driftport.Model;

/// <summary>Finds the mistakes in the tables that loading cannot: broken references and broken rules.</summary>
public sealed partial class ContentCheck
{
    private readonly SharedData _tables;
    private readonly List<string> _problems = [];

    private ContentCheck(SharedData tables) => _tables = tables;

    /// <summary>One line for each problem.</summary>
    public static IReadOnlyList<string> Run(SharedData tables)
    {
        var check = new ContentCheck(tables);
        check.CheckKeys();
        check.CheckTexts();
        check.CheckItems();
        check.CheckUnits();
        check.CheckSkills();
        check.CheckBattles();
        check.CheckRoguelike();
        check.CheckStages();
        check.CheckDialogues();
        // Many rows can yield the same line, because the place is often just a table name; each
        // line is kept once.
        return [.. check._problems.Distinct()];
    }

    /// <summary>Every value of a type anywhere in the tables, such as every <see cref="PictureKey"/>.</summary>
    public static IEnumerable<(string Place, T Value)> ValuesOf<T>(SharedData tables) =>
        from table in FieldCopy.FieldsOf(typeof(SharedData))
        from value in Walk<T>(table.GetValue(tables))
        select (table.Name, value);

    /// <summary>
    /// A match ends the descent, so a T nested inside another T is not returned. The object[] case
    /// takes arrays of any reference type; null, and arrays of value types such as int[], yield
    /// nothing.
    /// </summary>
    private static IEnumerable<T> Walk<T>(object? value) => value switch
    {
        T found => [found],
        object[] list => list.SelectMany(Walk<T>),
        IRecord => FieldCopy.FieldsOf(value.GetType())
            .Where(field => !field.FieldType.IsPrimitive)
            .SelectMany(field => Walk<T>(field.GetValue(value))),
        _ => [],
    };

    private void CheckKeys()
    {
        foreach (var table in FieldCopy.FieldsOf(typeof(SharedData)))
        {
            // Tables that hold a single row are not arrays and have no keys to compare.
            if (table.GetValue(_tables) is not object[] rows)
                continue;
            Require(rows.Length > 0, table.Name, "is empty");

            var type = table.FieldType.GetElementType()!;
            // Rows with neither field, such as those found by Group or Class, may repeat their
            // keys.
            if ((type.GetField("ID") ?? type.GetField("id")) is { } key)
            {
                foreach (var (id, count) in rows.CountBy(row => key.GetValue(row)!))
                    Require(count == 1, table.Name, $"has \"{id}\" {count} times");
            }
            // Array covariance lets this match a table of any class derived from LevelRow.
            if (rows is LevelRow[] curve)
            {
                Require(CountsFromOne(curve.Select(row => row.Lv)), table.Name, "must run from level 1 without gaps");
                Require(curve.All(row => row.NeedExp >= 1), table.Name, "has a level that costs less than 1");
            }
        }
    }

    private void CheckTexts()
    {
        // Cells without an id are left out here; RequireText reports them where a text is needed.
        foreach (var (_, cell) in ValuesOf<Language_Config>(_tables).Where(text => text.Value.id is not (null or "")))
        {
            var variables = Enum.GetValues<Locale>().Select(locale => Variables(cell.In(locale)));
            // Each language is reduced to its set of variables, and one distinct set means that
            // all agree.
            Require(variables.Distinct().Count() == 1, cell.id!, "uses different variables in different languages");
        }
        // The cast demands that each field of System_Tips is a Language_Config.
        foreach (var tip in FieldCopy.FieldsOf(typeof(System_Tips)))
            RequireText((Language_Config)tip.GetValue(_tables.System_Tips)!, $"System_Tips {tip.Name}");

        // Takes what stands between each "{" and the next "}". "{b} of {a}, {a}" gives "a b", so
        // neither order nor repetition counts as a difference between languages.
        static string Variables(string text) =>
            string.Join(' ', text.Split('{').Skip(1).Select(rest => rest.Split('}')[0]).Distinct().Order());
    }

    private void CheckItems()
    {
        // Reads the constants by reflection, so an item ID that code relies on is checked as soon
        // as it is declared. Each public field there must be a string.
        foreach (var constant in typeof(ItemIds).GetFields())
            RequireItem((string)constant.GetValue(null)!, nameof(ItemIds));
        foreach (var (place, item) in ValuesOf<ItemNum>(_tables))
            RequireItem(item.id, place);
        foreach (var (place, draw) in ValuesOf<Draw>(_tables))
            RequireItem(draw.id, place);
        foreach (var (place, reward) in ValuesOf<RewardNum>(_tables))
            RequireItem(reward.id, place);
        foreach (var (place, good) in ValuesOf<RougeShopItem>(_tables))
        {
            RequireItem(good.id, place);
            RequireItem(good.currencyId, place);
        }
        // A bonus id is "All" followed by the name of a secondary attribute.
        foreach (var (place, bonus) in ValuesOf<RandAttrs>(_tables))
            Require(Attributes.Secondary.Any(stat => "All" + stat == bonus.id), place, $"has no bonus {bonus.id}");
        foreach (var reward in _tables.Draw_Chest_Point)
            RequireItem(reward.item, nameof(Draw_Chest_Point));
        foreach (var level in _tables.ActivitySkillLevelUp_Config)
            RequireItem(level.Item, nameof(ActivitySkillLevelUp_Config));
        foreach (var draw in _tables.Player_Config)
            RequireItem(draw.ForceDrawItemID, nameof(Player_Config));
        foreach (var pool in _tables.HeroStoreConfig.SelectMany(store => new[] { store.DrawID, store.CertainDraw }))
            RequireRow(_tables.Draw_Config, row => row.id, pool, nameof(HeroStoreConfig));
        foreach (var item in _tables.Item_Config)
            CheckItem(item);
    }

    private void CheckItem(Item_Config item)
    {
        var place = $"Item {item.ID}";
        RequireText(item.Name, place);
        RequireText(item.Desc, place);
        // The type decides which table the item points into; types not listed need no further row.
        switch (item.ItemType)
        {
            case ItemType.英雄整卡 or ItemType.英雄碎片 or ItemType.星舰整卡:
                RequireRow(_tables.Hero_Config, row => row.ID, item.heroid, place);
                break;
            case ItemType.掉落组道具:
                RequireRow(_tables.Draw_Config, row => row.id, item.DrawID, place);
                break;
            case ItemType.装备:
                RequireRow(_tables.Draw_Equip, row => row.Group, item.DrawID, place);
                break;
            case ItemType.宝箱道具:
                // A chest needs a row for each chest level: with levels 1 to 3, the pairs (ID, 1),
                // (ID, 2) and (ID, 3) must all exist.
                foreach (var level in _tables.Draw_Chest_Lv)
                    RequireRow(_tables.Draw_Chest, row => (row.Group, row.ChestLv), (item.ID, level.Lv), place);
                break;
        }
    }

    /// <summary>
    /// The order counts: 1, 2, 4 fails at index 2, where 3 is due, and so does 2, 1. An empty
    /// sequence passes.
    /// </summary>
    private static bool CountsFromOne(IEnumerable<int> numbers) => numbers.Index().All(at => at.Item == at.Index + 1);

    /// <summary>
    /// Hands the condition back, so that a caller can skip steps that would throw after a failure.
    /// </summary>
    private bool Require(bool holds, string place, string problem)
    {
        if (!holds)
            _problems.Add($"{place} {problem}.");
        return holds;
    }

    /// <summary>
    /// Keys are compared by default equality, so a tuple serves as a key of several columns. The
    /// message names the row type, not the field that holds the table.
    /// </summary>
    private bool RequireRow<TRow, TKey>(TRow[] rows, Func<TRow, TKey> keyOf, TKey key, string place) =>
        Require(rows.Select(keyOf).Contains(key), place, $"needs the missing {typeof(TRow).Name} \"{key}\"");

    private void RequireItem(string id, string place) => RequireRow(_tables.Item_Config, row => row.ID, id, place);

    private void RequireText(Language_Config cell, string place) =>
        Require(!string.IsNullOrEmpty(cell.id), place, "lacks a text");
}
