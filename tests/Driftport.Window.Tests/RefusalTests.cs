/*
 * Starts the game under conditions that it must refuse and checks that it ends with code 1 and a
 * single line naming the cause. Each test spoils one thing before the start: the display, the
 * renderer, the data folder or settings.json. One test is the counterpart, with incomplete but
 * valid settings that must let the game through.
 */
namespace Driftport.Window.Tests;

public sealed class RefusalTests
{
    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        using var game = new GameProcess((start, _) =>
        {
            start.Environment.Remove("DISPLAY");
            // SDL tries the listed drivers in turn, and offscreen could start without a display.
            // The game must refuse all the same and not run unseen.
            start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        });

        game.AssertRefused("no display");
    }

    [Fact]
    public void WithoutARendererTheGameSaysSoInOneLine()
    {
        // With a display at hand, the missing renderer is the one thing left to refuse.
        DesktopWindow.RequireDisplay();
        using var game = new GameProcess((start, _) => start.Environment["SDL_RENDER_DRIVER"] = "none");

        game.AssertRefused("no renderer");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused()
    {
        using var game = new GameProcess((start, folder) =>
        {
            // A plain file stands where a parent folder is needed, so the data folder cannot be
            // created whatever rights the user has.
            File.WriteAllText(Path.Combine(folder, "file"), "");
            start.ArgumentList[^1] = Path.Combine(folder, "file", "data");
        });

        game.AssertRefused("data folder");
    }

    /// <summary>
    /// Lines and columns count from 1, and columns count characters: the x after 港 is at column 23,
    /// where counting UTF-8 bytes would give 25. The reasons are matched as part of the line, so
    /// some rows give just its beginning.
    /// </summary>
    [Theory]
    [InlineData("""{ "Opening": "Opera" }""", "Opening on line 1 must be Pictures or Video")]
    [InlineData("""{ "Colour": "red" }""", "Colour on line 1 is not a setting")]
    [InlineData("""{ "Servers": { "Moon": { "Host": "", "Port": 1 } } }""", "Servers.Moon on line 1 is not")]
    [InlineData("""{ "Servers": { "Google": { "Host": "a b", "Port": 1 } } }""", "Servers.Google needs a host")]
    [InlineData("""{ "AppStorePage": "file:///bin/sh" }""", "AppStorePage must be an http or https address")]
    [InlineData("""{ "AdUnits": { "AdvBuff": "a", "Bonus": "b" } }""", "AdUnits.Bonus is not a placement")]
    [InlineData("""{ "AdUnits": { "NpcDraw": " " } }""", "AdUnits.NpcDraw has no unit id")]
    [InlineData("{\n  \"Opening\": \n}", "line 3, column 1: '}' is an invalid start of a value.")]
    [InlineData("""{ "AppStorePage": "港" x }""", "line 1, column 23: 'x' is invalid after a value.")]
    [InlineData(
        """{ "Servers": { "Google": { "Host": "", "Port": 1, "Colour": 2 } } }""",
        "Servers.Google.Colour on line 1 is not a setting; they are Host or Port.")]
    [InlineData("""{ "Servers": { "Google": { "Host": "" } } }""", "Servers.Google on line 1 needs a host")]
    public void AMistakeInTheSettingsIsNamedAndLeftForTheirOwnerToMend(string json, string reason)
    {
        // No display is required here, so a mistake in the settings has to be reported ahead of a
        // missing display.
        using var game = new GameProcess((_, folder) => File.WriteAllText(Path.Combine(folder, "settings.json"), json));

        game.AssertRefused($"settings.json: {reason}");
        // The file must keep its exact text, so that the owner's other entries are not lost to a
        // rewrite.
        Assert.Equal(json, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
    }

    [Fact]
    public void SettingsThatLeaveAnAdUnitOutTakeItsDefault()
    {
        DesktopWindow.RequireDisplay();
        const string Json = """{ "AdUnits": { "AdvBuff": "boost" } }""";
        using var game = new GameProcess((_, folder) => File.WriteAllText(Path.Combine(folder, "settings.json"), Json));

        // Reaching the opening scene shows that the settings were accepted with one placement
        // given.
        game.WaitUntil("the login was over", () => game.Log.Contains("Scene BeginScene"));
        Assert.Equal(Json, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
    }

    /// <summary>
    /// Covers JSON that breaks off, a wrong value and an empty server list; the line has to name
    /// the file, whatever its wording.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{ "Opening": "Opera" }""")]
    [InlineData("""{ "Servers": { } }""")]
    public void BrokenSettingsAreNamed(string json)
    {
        using var game = new GameProcess((_, folder) => File.WriteAllText(Path.Combine(folder, "settings.json"), json));

        game.AssertRefused("settings.json");
    }
}
