using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>Draws the scene's visuals through its camera, back to front.</summary>
internal sealed class WorldRenderer(SceneDirector director)
{
    private readonly List<Entry> _entries = [];

    public void Draw(Canvas canvas)
    {
        if (director.Camera is not { } camera)
            return;

        var view = camera.View;
        Collect(camera);
        canvas.BeginWorld();

        // The backend starts from black; filling the screen twice is dear without a graphics card.
        if (camera.Background != Color.Black)
            canvas.FillRect(new Rect(Vector2.Zero, view.ScreenSize), new Paint(camera.Background));

        foreach (var entry in _entries)
        {
            var run = (entry.Visual, Canvas: canvas, Surface: Surface.Of(entry.Visual, view));
            Guarded.Run(static run => run.Visual.RenderOn(run.Canvas, run.Surface), run, entry.Visual.Object.Name);
        }

        canvas.EndWorld();
    }

    private void Collect(Camera camera)
    {
        // Depth is measured along the ground, so that a jump does not bring anything forward.
        var ahead = camera.Object.Forward with { Y = 0 };
        _entries.Clear();
        foreach (var script in director.Scripts)
        {
            if (script is not Visual { IsRunning: true, Object.Detached: false } visual)
                continue;

            var depth = visual.Stance == Stance.Flat ? float.MaxValue : Vector3.Dot(visual.Object.Position, ahead);
            _entries.Add(new Entry(visual, visual.SortingOrder, -depth, _entries.Count));
        }

        // Field by field: comparing the three as a tuple goes through a generic comparer for each.
        _entries.Sort(static (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Nearness != b.Nearness ? a.Nearness.CompareTo(b.Nearness)
            : a.Age.CompareTo(b.Age));
    }

    private readonly record struct Entry(Visual Visual, int Order, float Nearness, int Age);
}
