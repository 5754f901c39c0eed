/*
 * Clips and effects travel as functions that make a Strip, which Sheets groups eight to a picture.
 * For each cell a fresh subject is made, run to its moment and drawn by ShowFrame through an
 * overlay. ShowVideos makes its own grid, since a video can seek to a moment instead of being run
 * up to it. Begin must come first on every sheet, because its overlay paints the background under
 * the cells.
 */
using System.Numerics;
using Driftport.Engine;
using Driftport.Engine.Drawing;
using Driftport.Engine.Effects;
using Driftport.Engine.Media;
using Driftport.Engine.Rigs;
using Driftport.Engine.Scenes;

namespace Driftport.Tools.Shots;

/// <summary>Film strips of the clips, effects and videos: one to a row, with time running to the right.</summary>
internal static class MotionShots
{
    /// <summary>
    /// Six cells of 120 make a sheet 720 wide.
    /// </summary>
    private const int Columns = 6;
    private const float CellWidth = 120;

    /// <summary>
    /// One row of a sheet each, in this order: 24 performances at eight to a sheet give rigs-1 to
    /// rigs-3. An insertion shifts the rows after it, perhaps onto another sheet.
    /// </summary>
    private static readonly (string Picture, string Build, string Clip)[] Performances =
    [
        ("hero-captain", "biped", "Down/move"), ("hero-captain", "biped", "Up/shoot"),
        ("hero-mechanic", "biped", "Up/swing"), ("hero-bruiser", "biped", "Up/punch"),
        ("hero-bomber", "biped", "Up/throw"), ("hero-medic", "biped", "Up/cast"),
        ("monster-raider", "biped", "Up/attack"), ("hero-warden", "biped", "Up/hit"),
        ("hero-sniper", "biped", "Up/volley"), ("hero-bruiser", "biped", "Up/slam"),
        ("hero-cook", "biped", "Up/leap"), ("hero-mystic", "flyer", "Up/channel"),
        ("monster-gulper", "beast", "Up/roar"), ("hero-pilot", "biped", "Up/win"),
        ("monster-scrapbot", "biped", "Down/out"), ("hero-miner", "biped", "Down/die"),
        ("monster-frostfang", "beast", "Down/move"), ("monster-frostfang", "beast", "Up/bite"),
        ("monster-slime", "beast", "Up/shoot"), ("monster-buzzer", "flyer", "Down/move"),
        ("walker", "walker", "Down/out"), ("star-ship", "ship", "Down/idle"),
        ("ship-kestrel", "ship", "Down/move"), ("ship-leviathan", "ship", "Up/skill"),
    ];

    public static IEnumerable<Shot> All()
    {
        // Kept as functions because a subject can be made only while a host is running, and
        // because each cell needs a new one.
        var rigs = Performances.Select(item => (Func<Strip>)(() => Perform(item.Picture, item.Build, item.Clip)));
        var effects = NamesIn("templates/effects").Select(name => $"effects/{name}")
            .Concat(NamesIn("templates/numbers").Select(name => $"numbers/{name}"))
            .Select(key => (Func<Strip>)(() => PlayEffect(key)));
        return Sheets("rigs", rigs).Concat(Sheets("effects", effects))
            .Append(new Shot("videos", ShowVideos));
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the rows and sheet numbers would
    /// otherwise vary.
    /// </summary>
    private static IEnumerable<string> NamesIn(string folder) =>
        Directory.GetFiles(ContentFolder.PathOf(folder)).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    private static IEnumerable<Shot> Sheets(string series, IEnumerable<Func<Strip>> rows) =>
        rows.Chunk(8).Select((page, index) => new Shot($"{series}-{index + 1}", host =>
        {
            Begin(host);
            foreach (var (row, make) in page.Index())
            {
                // The subject is made again for each column, since ShowFrame leaves the last one
                // frozen. Rows are 160 apart, so eight fill a height of 1280.
                for (var column = 0; column < Columns; column++)
                    ShowFrame(host, make(), column, row * 160);
            }
        }));

    private static void Begin(Host host)
    {
        host.Overlays.Add(canvas =>
            canvas.FillRect(new Rect(Vector2.Zero, host.Screen.Size), new Paint(Color.Parse("#F7B45E"))));
    }

    private static Strip Perform(string picture, string build, string clip)
    {
        // Ships are drawn at a smaller scale than the other builds so that they fit their cell.
        var actor = new SceneObject { Detached = true, LocalScale = new Vector3(build == "ship" ? 0.28f : 0.4f) };
        var rig = actor.Add(new Rig { Picture = $"units/{picture}", Build = build });
        rig.Play(0, clip);
        return new Strip($"{build} {clip}", actor, rig.Skeleton.Clip(clip).Length, 146);
    }

    private static Strip PlayEffect(string key)
    {
        var effect = Current.Director.Instantiate(key);
        effect.LocalScale = new Vector3(0.42f);
        // Only a floating text without words of its own gets a sample number. Effects that have no
        // such text, or bring their words along, stay as they are.
        if (effect.Get<FloatingText>() is { Words: null } number)
            number.Text = "4,826";

        return new Strip(key, effect, key == "effects/unlock" ? 2.67f : 0.6f, 100);
    }

    /// <summary>Runs a subject up to the moment of its column and freezes it there.</summary>
    private static void ShowFrame(Host host, Strip strip, int column, float top)
    {
        // Dividing by seven keeps the six moments strictly inside the clip: one of 1.4 seconds is
        // shown at 0.2, 0.4 and so on up to 1.2, so neither its start nor its end appears.
        host.Run(strip.Seconds * (column + 1) / (Columns + 1));
        var visuals = strip.Subject.GetAllInTree<Visual>();
        // Switched off in the scene and drawn by hand in the overlay below, which places them in
        // their cell.
        visuals.ForEach(visual => visual.Enabled = false);
        var title = new TextBlock();
        title.Set(column == 0 ? strip.Title : "", TextStyle.Default with { Size = 16 }, Vector2.Zero);
        host.Overlays.Add(canvas =>
        {
            canvas.Push(Matrix3x2.CreateTranslation(column * CellWidth + 4, top));
            title.Draw(canvas, new Paint(Color.Black));
            // The subject is scaled about its own origin first and then moved to the middle of the
            // cell and down to the baseline; the other order would scale the offset too. X alone
            // will do, as the scale is uniform.
            canvas.Push(Matrix3x2.CreateScale(strip.Subject.LocalScale.X)
                * Matrix3x2.CreateTranslation(CellWidth / 2, strip.Baseline));
            visuals.ForEach(visual => visual.Draw(canvas, Paint.Plain));
            canvas.Pop();
            canvas.Pop();
        });
    }

    private static void ShowVideos(Host host)
    {
        Begin(host);
        // Upright cells of 9 to 16, so 120 wide and about 213 high.
        var size = new Vector2(CellWidth, CellWidth * 16 / 9);
        foreach (var (row, name) in NamesIn("videos").Index())
        {
            for (var column = 0; column < Columns; column++)
            {
                // Each cell needs its own player, because the overlays draw later and a shared one
                // would show its last position everywhere.
                var player = new VideoPlayer { Video = name };
                player.Prepare();
                player.Advance(0);
                // Length is read after Prepare. Here the last column reaches the very end: a video
                // of 12 seconds is shown at 2, 4 and so on up to 12.
                player.Seek(player.Length * (column + 1) / Columns);
                var area = new Rect(size * new Vector2(column, row), size).Grown(-1);
                host.Overlays.Add(canvas => player.Draw(canvas, area, Paint.Plain));
            }
        }
    }

    private sealed record Strip(string Title, SceneObject Subject, float Seconds, float Baseline);
}
