/*
 * Builds a readable path for a widget by walking up its parents to the stage, with a shortcut for
 * windows, which go by their content.
 */
namespace Driftport.Driver;

/// <summary>Names widgets in the driver's messages.</summary>
internal static class WidgetPaths
{
    /// <summary>Such as "UI_Panel_Main/Panel_Store/Btn_Close".</summary>
    public static string Of(Widget widget)
    {
        // A window without children does not match and goes on to the walk, which leaves windows
        // out.
        if (widget is Window { Children: [.., var content] })
            return NameOf(content);

        var names = new List<string>();
        for (var step = widget; step is not null && step != Stage.Root && step != Stage.Windows; step = step.Parent)
        {
            if (step is not Window)
                names.Insert(0, NameOf(step));
        }

        return string.Join('/', names);
    }

    public static string NameOf(Widget widget) => widget.Name.Length > 0 ? widget.Name : widget.GetType().Name;
}
