using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Driftport.Model.Tests;

/// <summary>
/// What a label says beside a number, it says in one form in every language, so that no screen mixes two. Sentences
/// keep their own words.
/// </summary>
public sealed class WordingTests
{
    private static readonly string[] Languages = ["en_US", "zh_Hans", "zh_Hant"];

    /// <summary>Every text of the tables and the screens that is not a sentence, in every language.</summary>
    private static readonly Lazy<string[]> Labels = new(() =>
    {
        var tables = ContentCheck.ValuesOf<Language_Config>(SharedData.Load(Sample.Content))
            .SelectMany(cell => cell.Value.Locales);
        var screens = Directory.EnumerateFiles(Path.Combine(Sample.Content, "text", "ui"), "*.xml")
            .SelectMany(file => XElement.Load(file).Elements())
            .SelectMany(line => Languages.Select(language => (string?)line.Attribute(language)));
        return [.. tables.Concat(screens).OfType<string>().Where(text => !IsSentence(text)).Distinct()];
    });

    /// <summary>
    /// A level is "Lv" and its number, as on the hero card, whose number stands beside its own "Lv"; a step of
    /// levels is "×N". A sum of levels is not a level. An hour is the number, a space and "h", "小时" or "小時".
    /// </summary>
    [Theory]
    [InlineData("level", @"Lv\.|(?<![Tt]otal )\b[Ll]evels?\s*[{\d]|[}\d]\s*[Ll]evels?\b")]
    [InlineData("级", @"(?<![总總])等[级級]\s*[{\d]|[}\d]\s*[级級]")]
    [InlineData("hour", @"[}\d](h\b|小时|小時)|[}\d]\s*hours?\b")]
    public void ALabelSaysItInTheOneForm(string what, string otherForms)
    {
        var others = new Regex(otherForms);
        var mixed = Labels.Value.Where(text => others.IsMatch(text)).ToList();

        Assert.Contains("Lv", Labels.Value);
        Assert.True(mixed.Count == 0, $"Another form of {what}: {string.Join(" | ", mixed)}");
    }

    /// <summary>
    /// A toast shows for a second, in which a few words are read: at most seven in English, or fourteen characters in
    /// Chinese, what fills a blank counting as one.
    /// </summary>
    [Fact]
    public void EveryTipOfAToastIsReadInItsSecond()
    {
        var tips = SharedData.Load(Sample.Content).System_Tips;
        var blanks = new Regex(@"\{[^}]*\}");
        var tooLong = (
            from field in typeof(System_Tips).GetFields()
            from locale in Enum.GetValues<Locale>()
            let tip = blanks.Replace(((Language_Config)field.GetValue(tips)!).In(locale), "_")
            where IsLong(locale, tip)
            select tip).ToList();

        Assert.True(tooLong.Count == 0, $"Too long for a toast: {string.Join(" | ", tooLong)}");
    }

    /// <summary>The player's title is written in lower case within a sentence, as "Well done, harbour master!".</summary>
    [Fact]
    public void TheHarbourMasterIsATitleInLowerCase()
    {
        var capitals = new Regex(@"\b[Hh]arbour Master\b");
        var found = Directory.EnumerateFiles(Sample.Content, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".txt" or ".xml")
            .SelectMany(File.ReadLines)
            .Where(line => capitals.IsMatch(line))
            .ToList();

        Assert.True(found.Count == 0, $"A capital in the title: {string.Join(" | ", found)}");
    }

    private static bool IsLong(Locale locale, string tip) => locale == Locale.en_US
        ? tip.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length > 7
        : tip.Count(letter => !char.IsWhiteSpace(letter)) > 14;

    private static bool IsSentence(string text) =>
        text.Contains('\n') || text.TrimEnd() is [.., '.' or '。' or '!' or '！' or '?' or '？'];
}
