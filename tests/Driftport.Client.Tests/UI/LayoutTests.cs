/*
 * Holds the UI layouts to three rules: components draw on each page of their controllers without
 * logged errors or overflowing texts, the pictures they name exist, and each area's translation
 * file matches the texts of its layouts. The first test makes and draws the components through a
 * Host. The other two read the XML files directly through Elements, and the patterns at the end
 * tell words from variables and markup.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Driftport.Engine;
using Driftport.Engine.UI;

namespace Driftport.Client.Tests.UI;

public sealed partial class LayoutTests
{
    [Theory]
    [InlineData("en_US")]
    [InlineData("zh_Hans")]
    [InlineData("zh_Hant")]
    public void EveryComponentDrawsOnEveryPageAndItsTextsFit(string language)
    {
        using var log = new ErrorLog();
        using var host = new Host(new());

        // Nothing is bound, so these are the layouts alone, without the behaviour that would need a game.
        host.Package.Language = language;
        host.Package.Load();

        Assert.All(host.Package.Names, name =>
        {
            var component = host.Stage.Root.Add(host.Package.Create(name)!);
            Draw(host, component);
            foreach (var controller in component.Controllers)
            {
                // The appended page is read before the loop changes it, so each controller ends on
                // the page it began with, and the next one is tried from the same starting state.
                foreach (var page in controller.Pages.Append(controller.Page))
                {
                    controller.Page = page;
                    Draw(host, component);
                }
            }

            // Each component leaves the stage, so that the next is drawn without it.
            component.RemoveFromParent();
        });
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void EveryPictureThatALayoutOrAStyleNamesExists()
    {
        using var host = new Host(new());

        var keys = Elements(ContentFolder.PathOf("ui")).SelectMany(PicturesOf).Where(key => key != "").Distinct();

        Assert.All(keys, key => Assert.True(host.Pictures.Exists(key)));
    }

    [Fact]
    public void EachAreaTranslatesExactlyTheTextsOfItsLayouts()
    {
        var problems = new List<string>();
        foreach (var folder in Directory.GetDirectories(ContentFolder.PathOf("ui")))
        {
            var area = Path.GetFileName(folder);
            var file = ContentFolder.PathOf($"text/ui/{area}.xml");
            // An area without a file counts as having no translations, which is right as long as
            // its layouts have no words.
            var lines = File.Exists(file) ? XElement.Load(file).Elements().ToList() : [];
            var translated = lines.ConvertAll(line => (string?)line.Attribute("en_US") ?? "");
            var used = Elements(folder).Attributes()
                .Where(attribute => attribute.Name.LocalName is "text" or "title" or "prompt")
                .Select(attribute => attribute.Value)
                .ToList();

            // Texts without a word, such as "{n}/5", need no translation. Except works on sets, so
            // a text used in several places is reported once.
            problems.AddRange(used.Where(HasWord).Except(translated).Select(text => $"{area}: missing '{text}'"));
            // This compares with the unfiltered texts, so a translated text without a word does
            // not count as unused while a layout has it.
            problems.AddRange(translated.Except(used).Select(text => $"{area}: unused '{text}'"));
            problems.AddRange(lines.Where(line => !IsComplete(line)).Select(line => $"{area}: incomplete {line}"));
        }

        // The problems are gathered first, so that one run lists them for every area.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static void Draw(Host host, Component component)
    {
        host.Step(0.5f);
        host.Draw();
        // This looks at direct children and does not go into nested components.
        foreach (var text in component.Children.OfType<TextField>())
            Assert.False(text.Overflows, $"'{text.Text}' does not fit.");
    }

    /// <summary>
    /// Descendants leaves out the root element of each file.
    /// </summary>
    private static IEnumerable<XElement> Elements(string folder) =>
        Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories)
            .SelectMany(file => XElement.Load(file).Descendants());

    private static IEnumerable<string> PicturesOf(XElement element)
    {
        // src goes before icon, and an element without a frame count takes its parent's. With 3
        // frames, "walk" stands for walk-1, walk-2 and walk-3; without frames it stands for
        // itself.
        var key = (string?)element.Attribute("src") ?? (string?)element.Attribute("icon") ?? "";
        var frames = (int?)element.Attribute("frames") ?? (int?)element.Parent?.Attribute("frames");
        return frames is { } count && key != "" ? Enumerable.Range(1, count).Select(n => $"{key}-{n}") : [key];
    }

    /// <summary>
    /// Marks give way to a space, not to nothing, or the letters around them would join: "a{n}b"
    /// must not read as the word "ab".
    /// </summary>
    private static bool HasWord(string text) => Word().IsMatch(VariableOrTag().Replace(text, " "));

    /// <summary>Whether both translations exist and have the variables and the markup of the English text.</summary>
    private static bool IsComplete(XElement line) =>
        new[] { "zh_Hans", "zh_Hant" }.All(language =>
            line.Attribute(language) is { Value: not "" } text
            && Marks(text.Value).SetEquals(Marks((string?)line.Attribute("en_US") ?? "")));

    /// <summary>
    /// As a set, the marks may come in another order or number in a translation, but none may be
    /// missing or new.
    /// </summary>
    private static HashSet<string> Marks(string text) => [.. VariableOrTag().Matches(text).Select(mark => mark.Value)];

    /// <summary>
    /// Matches {name}, {name=value} and opening or closing color and size tags. The value is part
    /// of the mark, so a translation must repeat it exactly.
    /// </summary>
    [GeneratedRegex(@"\{\w+(=[^{}]*)?\}|\[/?(color|size)[^\]]*\]")]
    private static partial Regex VariableOrTag();

    /// <summary>
    /// Two Latin letters in a row make a word, so "x5" has none.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex Word();
}
