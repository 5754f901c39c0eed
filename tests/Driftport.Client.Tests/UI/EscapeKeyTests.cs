using Driftport.Client.UI;
using Driftport.Engine;

namespace Driftport.Client.Tests.UI;

public sealed class EscapeKeyTests
{
    /// <summary>
    /// Each of these panels is entered from another, so that its close leaves more than one level behind at once, and
    /// its back button steps back one. A new panel with both must be the same, and have its step in the journeys.
    /// </summary>
    private static readonly string[] PanelsWithABackBesideTheirClose =
        ["Panel_ActivityHeroInfo", "Panel_HeroChoice", "Panel_HeroInfo"];

    [Fact]
    public void EscapeTriesTheBackButtonOfAPanelBeforeTheCloseBesideIt()
    {
        using var host = new Host(new());
        host.Package.Load();
        MainUIBinder.BindAll();
        MainUIBinder.BindAll();

        var found = new SortedSet<string>();
        foreach (var name in host.Package.Names)
        {
            // Off the stage, as the panels' handlers need a game: every way back counts, on whatever page it is.
            var ways = EscapeKey.WaysBack(host.Package.Create(name)!, _ => true).ToList();
            foreach (var close in ways.Where(way => EscapeKey.WayOf(way) == WayBack.Close))
            {
                var back = ways.Find(way => EscapeKey.WayOf(way) == WayBack.Back && way.Parent == close.Parent);
                if (back is null)
                    continue;

                var panel = close.Parent!.GetType().Name["UI_".Length..];
                found.Add(panel);
                Assert.True(ways.IndexOf(back) < ways.IndexOf(close), $"In {name}, the close of {panel} goes first.");
            }
        }

        Assert.Equal(PanelsWithABackBesideTheirClose, found);
    }
}
