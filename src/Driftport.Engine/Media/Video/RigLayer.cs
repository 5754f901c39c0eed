/*
 * Rebuilds the puppet's pose from nothing in each draw: it clears the poses, adds each active clip
 * at full weight, settles the bones, then draws.
 */
using Driftport.Engine.Drawing;
using Driftport.Engine.Rigs;

namespace Driftport.Engine.Media;

/// <summary>An actor: a unit whose clips are laid out in time, so that any frame can be posed directly.</summary>
internal sealed class RigLayer : VideoLayer
{
    private readonly Puppet _puppet;
    private readonly (Clip Clip, float From, float To, bool Loops)[] _plays;

    public RigLayer(ContentNode node) : base(node)
    {
        var skeleton = Skeleton.Get(node.Optional("build") ?? "biped");
        _puppet = new Puppet(skeleton, Current.Pictures.Get(node.Text("key")));
        // Clips named in one Play share its span and run together, not in turn; without 'to' they
        // have no end.
        _plays = [.. node.Children("Play").SelectMany(play => play.Text("clips").Split(' ').Select(name => (
            skeleton.Clip(name), play.Number("from"), play.Number("to", float.PositiveInfinity), !play.Flag("once"))))];
    }

    protected override void DrawOwn(Canvas canvas, float time, in Paint paint)
    {
        Array.Clear(_puppet.Poses);
        foreach (var (clip, from, to, loops) in _plays)
        {
            // The end is exclusive, so a play to 2 and another from 2 do not add up at 2.
            if (time >= from && time < to)
                clip.AddTo(_puppet.Poses, time - from, loops, 1);
        }

        _puppet.Settle();
        _puppet.Draw(canvas, paint);
    }
}
