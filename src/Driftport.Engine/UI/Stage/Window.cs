using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>Shows a component above the screens. A modal window keeps all touches from what lies beneath.</summary>
public class Window : Component
{
    public Window(Component content, bool modal)
    {
        Opaque = Modal = modal;
        FillParent();
        if (content.FollowsScreen)
            content.FillParent();
        else
            content.CentreInParent();

        Add(content);
    }

    public bool Modal { get; }

    public bool IsShowing => Parent is not null;

    /// <summary>Shows the window in front of all others.</summary>
    public void Show() => Current.Stage.Windows.Add(this);

    public void Hide() => RemoveFromParent();

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (Modal && Current.Stage.ModalColor.A > 0)
            canvas.FillRect(Bounds, paint.Times(Current.Stage.ModalColor));

        base.DrawContent(canvas, paint);
    }
}
