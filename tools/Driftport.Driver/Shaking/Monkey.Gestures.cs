/*
 * Rolls one gesture at a time and plays it through the driver. Gesture may first type into a
 * focused field, then has Aim pick a target and hands that to one of the gesture methods. Each of
 * these notes what it is about to do before it sends any input, so the notes tell what was under
 * way if the driver throws. Targets come from the shared _sight, and every roll from _dice, so the
 * order of rolls decides what a given seed plays.
 */
namespace Driftport.Driver;

// What the fingers do.
public sealed partial class Monkey
{
    /// <summary>
    /// Awkward input on purpose: a long name, a lone blank, markup, a placeholder, quotes, joined
    /// emoji, control characters, a combining accent and a right-to-left override.
    /// </summary>
    private static readonly string[] Writings =
    [
        "Ada", "Captain Longname of the Rim", " ", "船长", "[color=#FF0000]x", "{n1}", "\"'\\<&>", "😀👩‍🚀",
        "a\tb\n", "0", "e\u0301\u202E",
    ];

    private static readonly float[] DoubleTapGaps = [0.05f, 0.15f];

    private Target Anywhere() => new("anywhere", new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size);

    private Target AnyTarget() => _sight.Targets.Count > 0 ? _dice.OneOf(_sight.Targets) : Anywhere();

    private Target Aim()
    {
        // The count is tested first because Choose needs at least one target in sight. Otherwise
        // one aim in twelve ignores the targets and hits a random point.
        var target = _sight.Targets.Count == 0 || _dice.OneIn(12) ? Anywhere() : _curiosity.Choose(_sight);
        _coverage.Targets.Add(target.Name);
        return target;
    }

    private void Gesture()
    {
        if (Stage.Focus is not null && !_dice.OneIn(4))
            Write();

        var target = Aim();
        // The die is rolled only for a bare point or a list, as "or" belongs to the pattern and
        // binds before the "&&".
        var isForDragging = target.Widget is null or ListView && _dice.OneIn(3);
        // The bounds are cumulative percentages: a 70 is past 66 but under 76, so it double-taps.
        // Dragging has 5 in 100 here, but a list or bare point also gets the one in three from
        // above, about 37 in 100 together.
        Action<Target> gesture = _dice.Next(100) switch
        {
            _ when isForDragging => Drag,
            < 62 => Tap,
            < 66 => Beat,
            < 76 => DoubleTap,
            < 82 => Wobble,
            < 87 => Hold,
            < 92 => Drag,
            < 95 => TurnWheel,
            < 99 => UseTwoFingers,
            _ => LoseFocus,
        };
        gesture(target);
    }

    /// <summary>
    /// The target's name follows the gesture's words, which is why some of them end in "from",
    /// "over" or "tap".
    /// </summary>
    private void Note(string gesture, Target target) => Note($"{gesture} {target.Name} at {target.Point:F0}");

    private void Tap(Target target)
    {
        Note("tap", target);
        Driver.TapAt(target.Point);
    }

    /// <summary>
    /// The second tap follows the first as a hurried hand's does, between two frames if need be, however early that is
    /// for what the first has opened, closed or changed.
    /// </summary>
    private void DoubleTap(Target target)
    {
        var gap = _dice.OneOf(DoubleTapGaps);
        Note($"double-tap {gap * 1000:F0} ms apart", target);
        Driver.DoubleTapAt(target.Point, gap);
    }

    /// <summary>Taps one spot at a steady beat, as a player does who hurries through whatever comes up there.</summary>
    private void Beat(Target target)
    {
        // The upper bound is exclusive, so there are four to six taps. The first is a hold of no
        // length, and the loop adds the rest, each with the beat's interval.
        var (taps, seconds) = (_dice.Next(4, 7), _dice.Between(0.3f, 0.8f));
        Note($"tap {taps} times {seconds:F2} s apart", target);
        Driver.HoldAt(target.Point, 0);
        for (var tap = 1; tap < taps; tap++)
            Driver.BeatAt(target.Point, seconds);
    }

    /// <summary>A tap whose finger slips a few of the window's pixels before it lifts, as on a touchpad.</summary>
    private void Wobble(Target target)
    {
        var pixels = _dice.Between(1, 5);
        var angle = _dice.Between(0, MathF.Tau);
        // A unit vector in a random direction, scaled to the slip and divided by PixelScale to
        // turn window pixels into the units of target points: 3 pixels at a scale of 1.5 slip by
        // 2.
        var slip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * pixels / Screen.PixelScale;
        Note($"tap with a slip of {pixels:F1} pixels", target);
        Inputs.Post(new(InputKind.Press, target.Point));
        Driver.Send(new(InputKind.Move, target.Point + slip));
        Driver.Send(new(InputKind.Release, target.Point + slip));
    }

    private void Hold(Target target)
    {
        var seconds = _dice.Between(0.3f, 2);
        Note($"hold for {seconds:F2} s", target);
        Driver.HoldAt(target.Point, seconds);
    }

    private void Drag(Target target)
    {
        var to = _dice.OneIn(2) ? AnyTarget() : Anywhere();
        Note($"drag to {to.Point:F0} from", target);
        Driver.Drag(target.Point, to.Point, _dice.Between(0.05f, 0.4f));
    }

    private void TurnWheel(Target target)
    {
        // Runs from -12 to 12, and zero is possible.
        var notches = _dice.Next(-12, 13);
        Note($"scroll by {notches} over", target);
        // Brings the pointer over the target before the wheel turns.
        Driver.Send(new(InputKind.Move, target.Point));
        Driver.Send(new(InputKind.Wheel, target.Point, Wheel: new(0, notches)));
    }

    /// <summary>Two presses at once, which pinch if the second finger moves.</summary>
    private void UseTwoFingers(Target target)
    {
        var other = AnyTarget();
        // In two of three cases the second finger ends where it began, which makes a two-finger
        // tap and no pinch.
        var end = _dice.OneIn(3) ? Anywhere().Point : other.Point;
        Note($"with a second finger from {other.Name} at {other.Point:F0} to {end:F0}, tap", target);
        Inputs.Post(new(InputKind.Press, target.Point));
        Driver.Send(new(InputKind.Press, other.Point, Pointer: 1));
        Driver.Send(new(InputKind.Move, end, Pointer: 1));
        // Both pointers have to be released, or a finger would stay down into the next gesture.
        Inputs.Post(new(InputKind.Release, target.Point));
        Driver.Send(new(InputKind.Release, end, Pointer: 1));
    }

    private void LoseFocus(Target target)
    {
        Note("lose the window's focus while pressing", target);
        Driver.Send(new(InputKind.Press, target.Point));
        Wait(_dice.Between(0, 0.8f));
        // Ends the press with a cancel in place of a release.
        Driver.Send(new(InputKind.Cancel, target.Point));
    }

    private void Write()
    {
        var (text, key) = (_dice.OneOf(Writings), _dice.OneOf(Enum.GetValues<Key>()));
        var kind = _dice.OneIn(6) ? InputKind.Composition : InputKind.Text;
        // Line breaks are written out as \n to keep the note on one line, while the text is sent
        // unchanged.
        Note($"type \"{text.ReplaceLineEndings("\\n")}\" as {kind}, then the key {key}");
        Driver.Send(new(kind, Text: text));
        Driver.Send(new(InputKind.Key, Key: key));
    }
}
