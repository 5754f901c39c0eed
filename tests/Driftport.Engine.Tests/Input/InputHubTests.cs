/*
 * Posts input events to a host, steps it, and checks both the events announced through Received
 * and the state left in the hub. The constructor subscribes before any test posts, so _heard holds
 * the kinds in order of arrival.
 */
using System.Numerics;
using Driftport.Engine.Input;

namespace Driftport.Engine.Tests.Input;

public sealed class InputHubTests : IDisposable
{
    private readonly Host _host = new(new());
    private readonly List<InputKind> _heard = [];

    public InputHubTests() => _host.Inputs.Received += input => _heard.Add(input.Kind);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClickWithinOneFrameIsNotLostAndOtherFingersAreTrackedApart()
    {
        Step(
            new(InputKind.Press, new(1, 1)),
            new(InputKind.Press, new(10, 10), Pointer: 1),
            new(InputKind.Release, new(2, 2)),
            new(InputKind.Move, new(15, 10), Pointer: 1));

        Assert.Equal([InputKind.Press, InputKind.Press, InputKind.Release, InputKind.Move], _heard);
        // Press and release fell in one frame, so both flags are set although the pointer is
        // already up.
        Assert.True(_host.Inputs is { WasPressed: true, WasReleased: true, IsPressed: false, Position.X: 2 });
        // Finger 1 went from 10 to 15, hence the movement of 5. The released main pointer is no
        // longer among the touches.
        Assert.Equal(new Touch(1, new Vector2(15, 10), new Vector2(5, 0)), Assert.Single(_host.Inputs.Touches));
    }

    [Fact]
    public void AnInterceptorTakesEverythingAndAnEarlierPressIsCancelled()
    {
        Step(new InputEvent(InputKind.Press));
        var taken = 0;
        _host.Inputs.Interceptor = _ => taken++;

        Step(new(InputKind.Release), new(InputKind.Press), new(InputKind.Release));

        // Listeners heard the first press, so they get a Cancel in place of its release; the three
        // later events reach only the interceptor.
        Assert.Equal([InputKind.Press, InputKind.Cancel], _heard);
        Assert.Equal((3, false), (taken, _host.Inputs.IsPressed));
    }

    private void Step(params InputEvent[] inputs)
    {
        // Everything is posted before the single step, so that it all falls in one frame.
        Array.ForEach(inputs, _host.Inputs.Post);
        _host.Step(0.1f);
    }
}
