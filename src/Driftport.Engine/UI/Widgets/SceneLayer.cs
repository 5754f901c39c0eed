using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.UI;

/// <summary>
/// Draws some objects of the scene where the camera shows them, at the layer's own place among the widgets: over the
/// widgets before it and under those after it. The world leaves those objects out.
/// </summary>
public sealed class SceneLayer : Widget
{
    private readonly List<SceneObject> _shown = [];

    public SceneLayer() => Touchable = false;

    /// <summary>Takes an object and all below it out of the world and into the layer, until it is destroyed.</summary>
    public void Add(SceneObject shown)
    {
        _shown.RemoveAll(static each => each.IsDestroyed);
        shown.Detached = true;
        _shown.Add(shown);
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (Current.Director.Camera is not { } camera || !Matrix3x2.Invert(canvas.Transform, out var toScreen))
            return;

        // The camera gives places on the screen, wherever the layer itself stands.
        canvas.Push(toScreen);
        var view = camera.View;
        foreach (var shown in _shown)
            Render(shown, canvas, view);
        canvas.Pop();
    }

    private static void Render(SceneObject shown, Canvas canvas, in CameraView view)
    {
        if (!shown.IsActiveInScene)
            return;

        // By index: the lists are read-only views, whose enumerators would be garbage in every frame.
        for (var i = 0; i < shown.Scripts.Count; i++)
        {
            if (shown.Scripts[i] is Visual { IsRunning: true } visual)
                visual.RenderOn(canvas, Surface.Of(visual, view));
        }

        for (var i = 0; i < shown.Children.Count; i++)
            Render(shown.Children[i], canvas, view);
    }
}
