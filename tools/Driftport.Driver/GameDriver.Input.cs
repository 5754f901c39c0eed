namespace Driftport.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// Presses and releases on a widget's centre, after scrolling to it and waiting briefly for it to come free.
    /// The operation that the tap starts has had its reply when this returns.
    /// </summary>
    /// <exception cref="DriverException">The tap would hit something else; the message says what.</exception>
    public void Tap(Widget widget) => TapAt(Reach(widget));

    /// <summary>Taps an object of the world, on its hit box if it has one.</summary>
    public void TapWorld(SceneObject target)
    {
        var box = target.GetAllInTree<HitBox>().FirstOrDefault(found => found.IsRunning);
        Vector3 Place() => box is null ? target.ToWorld(Vector3.Zero) : UncoveredPartOf(box);

        StepUntil(() => !IsBehindVisitor(target, Place()), VisitorPassesSeconds);
        TapAt(Reach(Place, target.Name));
    }

    public void TapWorld(Vector3 place) => TapAt(Reach(() => place, $"the world at {place}"));

    /// <summary>Taps a point of the screen, whatever is there, once it has been there for the moment that a tap needs.</summary>
    public void TapAt(Vector2 point) => HoldAt(Settled(point), 0);

    public void Hold(Widget widget, float seconds) => HoldAt(Reach(widget), seconds);

    /// <summary>Presses a point and releases it after a time, at once, however early that is.</summary>
    public void HoldAt(Vector2 point, float seconds)
    {
        Send(new InputEvent(InputKind.Press, point));
        Wait(seconds);
        Send(new InputEvent(InputKind.Release, point));
    }

    /// <summary>Taps a point twice, the second press a gap after the first, as a hurried hand does.</summary>
    public void DoubleTapAt(Vector2 point, float gapSeconds)
    {
        HoldAt(point, 0);
        BeatAt(point, gapSeconds);
    }

    /// <summary>
    /// Taps a point at once, so long after the last press began, as a hand that keeps a beat does: however early that
    /// is for what lies there, and between two frames if the beat falls there.
    /// </summary>
    public void BeatAt(Vector2 point, float secondsAfterLastPress)
    {
        var due = PressedAt + secondsAfterLastPress;
        if (Clock.RealTime - due > MomentTolerance)
        {
            var since = Clock.RealTime - PressedAt;
            throw Failure($"The last press was {since:F3} s ago, past the beat of {secondsAfterLastPress} s.");
        }

        StepTo(due, new InputEvent(InputKind.Press, point));
        PressedAt = Clock.RealTime;
        Send(new InputEvent(InputKind.Release, point));
    }

    /// <summary>Taps the foot of the screen, where a pop-up has only its backdrop.</summary>
    public void TapOutside() => TapAt(new Vector2(Current.Screen.Size.X / 2, Current.Screen.Size.Y - 40));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Send(new InputEvent(InputKind.Press, from));
        MovePressed(from, to, Math.Max(1, FramesIn(seconds)));
        Send(new InputEvent(InputKind.Release, to));
    }

    /// <summary>Presses, drags out to a point and back in as many moves, one a frame, and releases where it began.</summary>
    public void DragOutAndBack(Vector2 from, Vector2 turn, int movesEachWay)
    {
        Send(new InputEvent(InputKind.Press, from));
        MovePressed(from, turn, movesEachWay);
        MovePressed(turn, from, movesEachWay);
        Send(new InputEvent(InputKind.Release, from));
    }

    /// <summary>Taps an input, rubs out what it holds and types.</summary>
    public void Type(TextInput input, string text)
    {
        Tap(input);
        Inputs.Post(new InputEvent(InputKind.Key, Key: Key.End));
        foreach (var _ in input.Text)
            Inputs.Post(new InputEvent(InputKind.Key, Key: Key.Backspace));

        Send(new InputEvent(InputKind.Text, Text: text));
    }

    /// <summary>Taps an input and pastes a text over all that it holds, through the clipboard as a player would.</summary>
    public void Paste(TextInput input, string text)
    {
        Current.Phone.Clipboard.Text = text;
        Tap(input);
        Inputs.Post(new InputEvent(InputKind.Key, Key: Key.A, Control: true));
        Send(new InputEvent(InputKind.Key, Key: Key.V, Control: true));
    }

    /// <summary>Hands the game any input, and runs the frame that takes it.</summary>
    public void Send(InputEvent input)
    {
        Inputs.Post(input);
        Step();

        // Whether or not a video took it, for a beat goes on through one.
        if (input is { Kind: InputKind.Press, Pointer: 0 })
            PressedAt = Clock.RealTime;
    }

    private void MovePressed(Vector2 from, Vector2 to, int moves)
    {
        for (var move = 1; move <= moves; move++)
            Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, (float)move / moves)));
    }
}
