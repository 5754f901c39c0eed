namespace Driftport.Engine.UI;

/// <summary>A component whose children "title" and "icon" show a title and an icon.</summary>
public class Label : Component
{
    /// <summary>Shown as it stands. Empty where the layout has no title.</summary>
    public string Title
    {
        get => TitleField?.Text ?? "";
        set => TitleField?.Text = value;
    }

    private TextField? TitleField => FindChild("title") is var child && child is Label label
        ? label.TitleField
        : child as TextField;

    private Image? IconImage => FindChild("icon") is var child && child is Label label
        ? label.IconImage
        : child as Image;

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "title": TitleField?.Template = value; break;
            case "icon": IconImage?.Source = value; break;
            default: base.Apply(name, value); break;
        }
    }
}
