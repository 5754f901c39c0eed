/*
 * Turns timed keys into one field of a widget's AnimatedPose. Show replaces only that field, so
 * several tracks can animate different properties of the same widget, whereas Reset clears the
 * whole pose.
 */
using System.Numerics;
using System.Xml.Linq;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.UI;

/// <summary>The keys of one property of one widget in a transition.</summary>
internal sealed class TransitionTrack
{
    private readonly Widget _target;
    private readonly string _property;
    private readonly Ease _ease;
    private readonly (float Time, Vector2 Value)[] _keys;

    public TransitionTrack(Component owner, XElement element)
    {
        // Without a target the track animates the owner itself; a name that Child cannot find
        // throws.
        _target = (string?)element.Attribute("target") is { } name ? owner.Child<Widget>(name) : owner;
        _property = (string)element.Attribute("property")!;
        _ease = LayoutValue.Choice<Ease>((string?)element.Attribute("ease") ?? "linear");
        // Needs at least one key, in ascending time: ValueAt walks them in this order and Seconds
        // reads the last.
        _keys =
        [
            .. ((string)element.Attribute("keys")!)
                .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(key => key.Split(':'))
                .Select(key => (ContentNumber.Parse(key[0]), LayoutValue.Pair(key[1]))),
        ];
    }

    public float Seconds => _keys[^1].Time;

    public void Show(float time)
    {
        var value = ValueAt(time);
        var pose = _target.AnimatedPose;
        // Any other property name lands on alpha. Rotation and alpha use only X.
        _target.AnimatedPose = _property switch
        {
            "offset" => pose with { Offset = value },
            "scale" => pose with { Scale = value },
            "rotation" => pose with { Rotation = value.X },
            _ => pose with { Alpha = value.X },
        };
    }

    public void Reset() => _target.AnimatedPose = Pose.Rest;

    private Vector2 ValueAt(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            // Here from.Time <= time < to.Time, so the divisor is positive, and two keys at one
            // time make a jump. Between 0:0 and 2:10, time 0.5 is progress 0.25, or 2.5 when
            // linear.
            if (time < to.Time)
                return Vector2.Lerp(from.Value, to.Value, _ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }
}
