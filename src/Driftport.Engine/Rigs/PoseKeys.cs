/*
 * Reads a node's curves once and samples them together into a Pose. A curve that is left out falls
 * back to its resting value, so a node without keys stays at rest.
 */
using System.Numerics;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.Rigs;

/// <summary>The curves that move one bone of a rig or one layer of a video.</summary>
internal sealed class PoseKeys(ContentNode node)
{
    private readonly KeyCurve _x = node.Read("x", KeyCurve.Parse, KeyCurve.Zero);
    private readonly KeyCurve _y = node.Read("y", KeyCurve.Parse, KeyCurve.Zero);
    private readonly KeyCurve _angle = node.Read("angle", KeyCurve.Parse, KeyCurve.Zero);
    private readonly KeyCurve _scale = node.Read("scale", KeyCurve.Parse, KeyCurve.One);
    private readonly KeyCurve _squash = node.Read("squash", KeyCurve.Parse, KeyCurve.Zero);
    private readonly KeyCurve _alpha = node.Read("alpha", KeyCurve.Parse, KeyCurve.One);
    private readonly KeyCurve _show = node.Read("show", KeyCurve.Parse, KeyCurve.Zero);

    /// <summary>
    /// Scale and alpha are written with 1 as normal, while a Pose is zero at rest: scale 1.2
    /// becomes Growth 0.2, and alpha 0.25 becomes Fade 0.75.
    /// </summary>
    public Pose At(float time) => new(
        new Vector2(_x.At(time), _y.At(time)),
        _angle.At(time),
        _scale.At(time) - 1,
        _squash.At(time),
        1 - _alpha.At(time),
        _show.At(time));
}
