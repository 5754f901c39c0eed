using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

// Drawing. Entrances and idle motions are functions of the time, so they need no step of their own.
public abstract partial class Widget
{
    // Beyond this, what an entrance shrinks is drawn from a smaller sprite: so large a one would waste its pixels.
    private const float MostPassingShrink = 0.25f;

    private Entrance _entrance;
    private float _entranceDelay;
    private IdleMotion _idle;

    /// <summary>What transitions add to the layout. It moves the picture, not the place that takes touches.</summary>
    internal Pose AnimatedPose = Pose.Rest;

    /// <summary>How long the widget's entrance takes from when it comes on the stage, its delay included.</summary>
    private float EntranceSeconds => _entrance == Entrance.None ? 0 : _entranceDelay + Motions.EntranceSeconds;

    internal void Draw(Canvas canvas, in Paint inherited)
    {
        if (!IsShown)
            return;

        var pose = CurrentPose();
        var alpha = Alpha * pose.Alpha * (Group?.Alpha ?? 1);
        if (alpha <= 0)
            return;

        var blend = Blend == Blend.Normal ? inherited.Blend : Blend;
        var paint = new Paint(inherited.Tint * Tint.WithAlpha(Tint.A * alpha), blend, inherited.Grey || Grey);
        var passing = canvas.PassingScale;
        canvas.PassingScale = passing * EntranceScale();
        canvas.Push(Transform(pose));
        DrawContent(canvas, paint);
        canvas.Pop();
        canvas.PassingScale = passing;
    }

    /// <summary>Draws the widget where it stands, at rest, even if it or what holds it is hidden.</summary>
    internal void DrawAtRest(Canvas canvas)
    {
        canvas.Push(ScreenTransform());
        DrawContent(canvas, new Paint(Tint, Blend, Grey));
        canvas.Pop();
    }

    /// <summary>Draws the widget with its top left corner at the origin.</summary>
    private protected virtual void DrawContent(Canvas canvas, in Paint paint)
    {
    }

    /// <summary>What the entrance adds to the size now; it ends at rest, so that its art is made at that size.</summary>
    private float EntranceScale()
    {
        if (_entrance != Entrance.Pop)
            return 1;

        var scale = _entrance.PoseAt(SecondsOnStage - _entranceDelay).Scale;
        return Math.Clamp(MathF.Max(scale.X, scale.Y), MostPassingShrink, 1);
    }

    private protected virtual Pose CurrentPose()
    {
        var pose = AnimatedPose;
        if (_entrance != Entrance.None)
            pose *= _entrance.PoseAt(SecondsOnStage - _entranceDelay);
        if (_idle != IdleMotion.None)
            pose *= _idle.PoseAt(Current.Clock.RealTime);

        return pose;
    }
}
