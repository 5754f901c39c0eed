/*
 * Lays out component samples with captions on as many sheets as they need, in two stages. In
 * measures every sample in a host of its own, and Pack gives each a sheet and a rectangle. Each
 * Shot later builds its sheet's components afresh in the host it is given and puts them in those
 * rectangles. Both stages open the package in the same language, so that the sizes agree.
 */
using System.Numerics;
using Driftport.Engine;
using Driftport.Engine.Drawing;
using Driftport.Engine.UI;

namespace Driftport.Tools.Shots;

/// <summary>Contact sheets of every component that is smaller than the screen.</summary>
internal static class ComponentSheets
{
    private const float Margin = 20;
    private const float Gap = 20;
    private const float CaptionHeight = 18;
    private const float NarrowestCell = 116;

    private static readonly TextStyle CaptionStyle =
        TextStyle.Default with { Size = 13, Color = Color.Parse("#1B1F3B"), Align = Align.Center, Shrink = true };

    public static IEnumerable<Shot> In(string language)
    {
        // This host is only for measuring and is gone when the method returns. The list below is
        // therefore built in full here, and its cells keep names and rectangles but no component.
        using var host = GameHosts.Create();
        Open(host, language);
        return
        [
            .. Pack(host).GroupBy(cell => cell.Sheet).Select(cells =>
                new Shot($"components-{cells.Key + 1:00}", fresh => Show(fresh, language, cells))),
        ];
    }

    private static void Open(Host host, string language)
    {
        // Nothing is bound, so these are the layouts alone, without the behaviour that would need a game.
        host.Package.Language = language;
        host.Package.Load();
    }

    /// <summary>Sets the components in rows, lowest first, so that neighbours are of a height.</summary>
    private static List<Cell> Pack(Host host)
    {
        var screen = host.Screen.Size;
        // Heights are grouped in steps of 16 before sorting by width: 90 and 100 both round to 6
        // and share a group, while 120 rounds to 8 and comes later.
        var samples = host.Package.Names
            .SelectMany(name => ComponentSamples.Looks(host.Package, name))
            .OrderBy(sample => MathF.Round(sample.Size.Y / 16))
            .ThenBy(sample => sample.Size.X);

        var cells = new List<Cell>();
        var (sheet, x, y, rowHeight) = (0, Margin, Margin, 0f);
        foreach (var (name, busy, size) in samples)
        {
            var room = new Vector2(Math.Max(size.X, NarrowestCell), size.Y + CaptionHeight);
            // The first cell of a row is never moved on, however wide it is, or it would leave
            // empty rows behind. On a screen 720 wide, cells of 300 start at 20 and 340; the third
            // would end at 960, past 700, and opens a new row.
            if (x > Margin && x + room.X > screen.X - Margin)
                (x, y, rowHeight) = (Margin, y + rowHeight + Gap, 0);
            // Checked after the row, because a new row may be the one that no longer fits. The
            // first row of a sheet stays even if it is too tall, so no sheet is left empty.
            if (y > Margin && y + room.Y > screen.Y)
                (sheet, x, y, rowHeight) = (sheet + 1, Margin, Margin, 0);

            // A cell too wide for the margins is moved left to end at the screen's edge: one 710
            // wide on a screen of 720 starts at 10, not 20.
            cells.Add(new(name, busy, sheet, new(Math.Min(x, screen.X - room.X), y, room.X, room.Y)));
            x += room.X + Gap;
            rowHeight = Math.Max(rowHeight, room.Y);
        }

        return cells;
    }

    private static void Show(Host host, string language, IEnumerable<Cell> cells)
    {
        Open(host, language);
        var root = host.Stage.Root;
        // The backdrop goes in first, so that it lies behind the components.
        root.Add(new Image { Source = "ui/fade", Tint = Color.Parse("#8E98E0"), Size = root.Size * new Vector2(1, 4) });

        foreach (var (name, busy, _, room) in cells)
        {
            var component = root.Add(ComponentSamples.Make(host.Package, name, busy));
            // Centred, and standing on the caption rather than hanging from the top, so the
            // headroom of a busy look stays free above it.
            component.Position =
                new(room.Center.X - component.Width / 2, room.Bottom - CaptionHeight - component.Height);

            var caption = new TextBlock();
            caption.Set(name, CaptionStyle, new(room.Width, CaptionHeight));
            // The room and the caption belong to this turn of the loop, so each overlay draws its
            // own caption although it runs later.
            host.Overlays.Add(canvas =>
            {
                canvas.Push(Matrix3x2.CreateTranslation(room.X, room.Bottom - CaptionHeight + 2));
                caption.Draw(canvas, Paint.Plain);
                canvas.Pop();
            });
        }

        host.Run(1);
    }

    /// <summary>
    /// The room includes the caption's strip at its bottom and, for a busy look, the headroom at
    /// its top.
    /// </summary>
    private sealed record Cell(string Name, bool Busy, int Sheet, Rect Room);
}
