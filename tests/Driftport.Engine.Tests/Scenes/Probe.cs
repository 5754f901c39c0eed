/*
 * Records its lifecycle calls as "name.step" in a static list, so tests can compare the order
 * across objects. The lifecycle overrides and Draw go through Note, which throws instead of
 * recording at the step chosen by FailsAt. The list outlives scenes and tests, so it must be
 * cleared between them.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Tests.Scenes;

/// <summary>A script that notes what happens to it, with a member of every kind that a scene can set.</summary>
public sealed class Probe : Visual
{
    public int Count;
    public Probe? Friend;
    public List<SceneObject> Targets = [];
    public Vector3[] Stops = [];
    public List<Load> Loads = [];

    public static List<string> Notes { get; } = [];

    /// <summary>The step at which it throws.</summary>
    public string FailsAt { get; set; } = "";

    public Probe? LastSeenAtCreation { get; private set; }

    public Vector2 DrawnAt { get; private set; }

    /// <summary>
    /// Reaches 10 to each side of the origin, which gives culling an area to test.
    /// </summary>
    public override Rect? Bounds => new Rect(-10, -10, 20, 20);

    /// <summary>The notes since the last call.</summary>
    public static string TakeNotes()
    {
        var notes = string.Join(' ', Notes);
        Notes.Clear();
        return notes;
    }

    public override void Draw(Canvas canvas, in Paint paint)
    {
        // Set before Note, so the position is kept even when drawing is the step that fails.
        DrawnAt = canvas.Transform.Translation;
        Note("draw");
    }

    protected override void OnCreate()
    {
        // The last probe found at this moment, which may be one whose own creation is still to
        // come.
        LastSeenAtCreation = Current.Director.FindAll<Probe>()[^1];
        Note("create");
    }

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        if (step == FailsAt)
            throw new InvalidOperationException(step);

        Notes.Add($"{Object.Name}.{step}");
    }

    public sealed record Load
    {
        public double Weight { get; set; }
    }
}
