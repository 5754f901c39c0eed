/*
 * Receives SDL events one at a time through Translate and posts their engine equivalents to the
 * input hub, with positions converted from window units to design units. Mouse and finger
 * positions arrive in different scales, so each has its own conversion. Fingers also get small,
 * stable pointer numbers, kept in a list between events. FollowTextFocus works the other way: it
 * reads the hub's text area and starts, moves or stops the system's text input to match.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Driftport.Engine.Sdl;

/// <summary>Turns the system's events into the engine's, and keeps the input method at the focused text.</summary>
internal sealed unsafe class InputTranslator(GameWindow window, InputHub inputs, Viewport screen)
{
    // A finger's place in this list is its pointer number, which it keeps until it is lifted.
    private readonly List<SDL_FingerID?> _fingers = [];
    /// <summary>
    /// The area last reported to SDL, or null while text input is off; FollowTextFocus compares
    /// against it to act only on changes.
    /// </summary>
    private Rect? _textArea;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            // GameWindow turns off SDL's imitation of mouse events from touches, so a finger does
            // not arrive here a second time as a mouse.
            case SDL_EVENT_MOUSE_MOTION:
                inputs.Post(new InputEvent(InputKind.Move, FromMouse(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                var kind = e.button.down ? InputKind.Press : InputKind.Release;
                inputs.Post(new InputEvent(kind, FromMouse(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var position = FromMouse(e.wheel.mouse_x, e.wheel.mouse_y);
                inputs.Post(new InputEvent(InputKind.Wheel, position, Wheel: new Vector2(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(InputKind.Press, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(InputKind.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                PostFinger(InputKind.Release, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                PostFinger(InputKind.Cancel, e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                inputs.Post(new InputEvent(InputKind.Text, Text: e.text.GetText()));
                break;
            case SDL_EVENT_TEXT_EDITING:
                inputs.Post(new InputEvent(InputKind.Composition, Text: e.edit.GetText()));
                break;
            // A key that KeyOf maps to None fails this guard and posts nothing.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key, HoldsControl(e.key.mod)) is not Key.None and var key:
                // A held key repeats, as editing wants; Escape steps back and Enter confirms once for each press.
                if (!e.key.repeat || key is not (Key.Escape or Key.Enter))
                    inputs.Post(new InputEvent(InputKind.Key, Key: key, Control: HoldsControl(e.key.mod)));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may go to another window, which would leave a long press repeating for ever.
                foreach (var touch in inputs.Touches)
                    inputs.Post(new InputEvent(InputKind.Cancel, touch.Position, touch.Pointer));
                // With the list empty, a later move or lift of a finger that was down is unknown
                // to PostFinger and is dropped, until that finger presses again.
                _fingers.Clear();
                break;
        }
    }

    public void FollowTextFocus()
    {
        if (inputs.TextArea == _textArea)
            return;

        _textArea = inputs.TextArea;
        if (_textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL wants window units, while ToPixel gives pixels. At a density of 2, a corner at pixel
        // (300, 800) is reported as (150, 400).
        var corner = screen.ToPixel(area.Position) / window.Density;
        var size = area.Size * screen.PixelScale / window.Density;
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// The GUI modifier, which is Command on a Mac, counts as Control, so shortcuts work with
    /// either.
    /// </summary>
    private static bool HoldsControl(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    // A letter without Control is typing, which arrives as text.
    private static Key KeyOf(SDL_Keycode code, bool control) => code switch
    {
        SDL_Keycode.SDLK_A when control => Key.A,
        SDL_Keycode.SDLK_C when control => Key.C,
        SDL_Keycode.SDLK_V when control => Key.V,
        SDL_Keycode.SDLK_X when control => Key.X,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>
    /// The reverse of the step in FollowTextFocus: at a density of 2, a mouse at (150, 400) is at
    /// pixel (300, 800), which the viewport then turns into design units.
    /// </summary>
    private Vector2 FromMouse(float x, float y) => screen.ToDesign(new Vector2(x, y) * window.Density);

    /// <summary>
    /// Posts a finger's event under its pointer number. A press takes the lowest free place, and a
    /// release or cancel frees it. If fingers hold 0 and 1 and the first lifts, the next finger to
    /// press gets 0 while the other stays 1.
    /// </summary>
    private void PostFinger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        if (kind == InputKind.Press && !_fingers.Contains(finger.fingerID))
        {
            // The list grows only when no place is free, so the search below finds one.
            if (!_fingers.Contains(null))
                _fingers.Add(null);

            _fingers[_fingers.IndexOf(null)] = finger.fingerID;
        }

        var pointer = _fingers.IndexOf(finger.fingerID);
        // A finger without a recorded press has no number, so its event is ignored.
        if (pointer < 0)
            return;

        // SDL gives finger positions as fractions of the window, so they are scaled by its pixel
        // size and not by the density: 0.5 across 1080 pixels is 540.
        inputs.Post(new InputEvent(kind, screen.ToDesign(new Vector2(finger.x, finger.y) * window.PixelSize), pointer));
        if (kind is InputKind.Release or InputKind.Cancel)
            _fingers[pointer] = null;
    }
}
