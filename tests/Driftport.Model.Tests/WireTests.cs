/*
 * Fixes the JSON that Wire writes and reads, from single values up to a whole player. Exact
 * strings pin the format, while round trips through Clone show that nested records keep their
 * content. The last test walks a prepared object by reflection and lists every place that was left
 * empty.
 */
using System.Text;

namespace Driftport.Model.Tests;

public class WireTests
{
    /// <summary>
    /// A whole double keeps its decimal point, so 5.0 and the integer 5 stay apart; the object
    /// array leaves that choice to each value's runtime type.
    /// </summary>
    [Theory]
    [InlineData(5.0, "[5.0]")]
    [InlineData(0.25, "[0.25]")]
    [InlineData(1e21, "[1.0E+21]")]
    [InlineData(5, "[5]")]
    [InlineData(null, "[null]")]
    [InlineData("匹配\u3000<é&>😀", "[\"匹配\u3000<é&>😀\"]")]
    [InlineData("a\"\\\n\u0001", """["a\"\\\n\u0001"]""")]
    public void ValuesAreWrittenAsTheOtherEndExpects(object? value, string json) =>
        Assert.Equal(json, Text(new[] { value }));

    [Fact]
    public void RecordsAreTheirFieldsInOrderWithTimesInUtc()
    {
        // This time has no kind, yet it is written with a Z, so it counts as UTC.
        var boss = new T_Boss { BossDamage = 3, BossDamage分数时间 = new DateTime(2025, 3, 1, 12, 0, 0) };

        Assert.Equal("""{"BossDamage":3.0,"BossDamage分数时间":"2025-03-01T12:00:00Z"}""", Text(boss));
        // An offset is converted on reading: 14:00 at +02:00 is 12:00 UTC.
        Assert.Equal(Sample.Start, Wire.Deserialize<DateTime>("\"2025-03-01T14:00:00+02:00\""u8));
        // A list that the JSON leaves out stays null and does not become an empty one.
        Assert.Null(Wire.Deserialize<PlayerData>("{}"u8)!.mails);
    }

    [Fact]
    public void ASnapshotAndAnArenaBattleSurviveTheWire()
    {
        var (tables, player) = Sample.Player();
        player.equips = [new T_ChoiceE { ID = "weapon_1", Lv = 4, [Stat.crit] = 0.1 }.As<T_Equip>()];
        player.mails = [new T_Mail { CustomizeMailPart = new() { Name = new LanguageString(["a", "b"]) } }];

        var copy = Wire.Clone(player);
        var battle = Wire.Clone(tables.Battle_Config[0]);

        Assert.Equal(Text(player), Text(copy));
        // Equal texts would not reveal a member that is missing from both, so two values are read
        // directly. Index 5 lies beyond the two names and falls back to the first.
        Assert.Equal((0.1, "a"), (copy.equips[0].Allcrit, copy.mails[0].CustomizeMailPart!.Name[5]));
        Assert.Equal(tables.Battle_Config[0].name.Locales, battle.name.Locales);
        Assert.True(battle.icon.IsEmpty);
    }

    [Fact]
    public void APreparedTypeCrossesTheWireWithEveryMemberAndElementFilled()
    {
        var player = Wire.Prepare(typeof(PlayerData));

        Assert.Empty(Unfilled(player!, "player", []));
        Assert.Single((List<int>)Wire.Prepare(typeof(List<int>))!);
        Assert.Equal("a", ((Dictionary<string, T_Mail>)Wire.Prepare(typeof(Dictionary<string, T_Mail>))!).Keys.Single());
    }

    private static string Text<T>(T value) => Encoding.UTF8.GetString(Wire.Serialize(value));

    // The paths to the members that came back empty, below a value that holds none of its own kind.
    private static IEnumerable<string> Unfilled(object value, string path, HashSet<Type> within)
    {
        var type = value.GetType();
        // Simple values end the walk, and so does a type that is already open further up, which
        // would otherwise recurse without end.
        if (type.IsPrimitive || value is string or DateTime or Enum || !within.Add(type))
            yield break;

        // An empty collection yields one null item, so that it is reported as path[].
        var members = value is System.Collections.IEnumerable items
            ? items.Cast<object?>().Select((item, index) => ($"{path}[{index}]", item)).DefaultIfEmpty(($"{path}[]", null))
            : type.GetFields().Select(field => ($"{path}.{field.Name}", field.GetValue(value)));
        foreach (var (place, member) in members)
        {
            if (member is null)
                yield return place;
            else
                foreach (var deeper in Unfilled(member, place, within))
                    yield return deeper;
        }

        // Frees the type again, so that a sibling of the same type is walked too.
        within.Remove(type);
    }
}
