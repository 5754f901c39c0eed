/*
 * Keeps three facts, pressed, hovered and selected, and ShowState turns them into one page of the
 * "button" controller after each change. A click reaches OnEvent before the handlers run, so these
 * already see the new selection and the linked controller's new page. The sinking is separate:
 * CurrentPose works it out from the clock at each drawing.
 */
using System.Xml.Linq;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.UI;

/// <summary>A label that sinks when pressed and can be selected; its controller "button" shows the state.</summary>
public class Button : Label
{
    private const float PressEffectSeconds = 0.2f;
    private const float SunkScale = 0.94f;
    private const float SpringBackSeconds = 0.16f;

    private Controller? _state;
    private (Controller Controller, string Page)? _link;
    private bool _sinks = true;
    private string _sound = "click";
    private bool _isPressed;
    private bool _isHovered;
    /// <summary>
    /// Infinitely long ago, so a button that was never pressed is drawn at rest.
    /// </summary>
    private double _releasedAt = double.NegativeInfinity;

    public Button() => Opaque = true;

    public ButtonMode Mode { get; set; }

    /// <summary>Setting it runs no handlers and moves no linked controller.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Shows a press, and clicks the button when it springs back.</summary>
    public async Task ClickWithPress()
    {
        ShowPressed(true);
        await Current.Frames.Delay(PressEffectSeconds, unscaled: true);
        ShowPressed(false);
        Click();
    }

    internal void LinkTo(Controller controller, string page)
    {
        _link = (controller, page);
        // A common button only drives the controller; the other modes also follow it.
        if (Mode == ButtonMode.Common)
            return;

        Selected = controller.Page == page;
        controller.Switched += () => Selected = controller.Page == page;
    }

    internal void ShowPressed(bool pressed)
    {
        // Only a real release stamps the time, so a repeated false does not restart the spring.
        if (_isPressed && !pressed)
            _releasedAt = Current.Clock.RealTime;

        _isPressed = pressed;
        ShowState();
    }

    internal void ShowHovered(bool hovered)
    {
        _isHovered = hovered;
        ShowState();
    }

    internal void PlaySound()
    {
        if (_sound != "none")
            Current.Audio.PlayInterface(_sound);
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "mode": Mode = LayoutValue.Choice<ButtonMode>(value); break;
            case "press": _sinks = value == "sink"; break;
            case "sound": _sound = value; break;
            case "selected": Selected = LayoutValue.Flag(value); break;
            default: base.Apply(name, value); break;
        }
    }

    protected override void ConstructFromXML(XElement xml)
    {
        _state = FindController("button");
        // Until now ShowState had no controller to act on, so a selection made earlier shows from
        // here.
        ShowState();
    }

    private protected override void OnEvent(UiEventArgs args)
    {
        if (args.Kind != UiEventKind.Clicked)
            return;

        // Check toggles; Radio stays selected however often it is clicked.
        if (Mode != ButtonMode.Common)
            Selected = Mode == ButtonMode.Radio || !Selected;

        // Comes after the selection has changed, because a check button that was just deselected
        // moves to the other page.
        if (_link is var (controller, page))
            controller.Page = Mode == ButtonMode.Check && !Selected ? OtherPage(controller, page) : page;

        (Parent as ListView)?.OnItemChosen(this);
    }

    private protected override Pose CurrentPose()
    {
        // Held gives 0, thus scale 0.94; a release 0.08 s ago gives 0.5, and from 1 on the button
        // is at rest.
        var back = _isPressed ? 0 : (float)(Current.Clock.RealTime - _releasedAt) / SpringBackSeconds;
        return _sinks && back < 1
            ? base.CurrentPose() * Pose.Scaled(float.Lerp(SunkScale, 1, Ease.BackOut.Apply(back)))
            : base.CurrentPose();
    }

    /// <summary>
    /// Takes the first page with another name, so the controller needs at least two.
    /// </summary>
    private static string OtherPage(Controller controller, string page) =>
        controller.Pages.First(other => other != page);

    private void ShowState()
    {
        if (_state is null)
            return;

        // Only a common button goes "down" under the finger: on the others that page means "selected".
        var isDown = Selected || (_isPressed && Mode == ButtonMode.Common);
        var hoverPage = Selected ? "selectedOver" : "over";
        // A press outranks hovering, and a controller without the hover page falls back on "down"
        // or "up".
        var page = _isHovered && !_isPressed && _state.Has(hoverPage) ? hoverPage : isDown ? "down" : "up";
        // A negative index, for a page that is not found, becomes the first page.
        _state.Index = Math.Max(0, _state.IndexOf(page));
    }
}
