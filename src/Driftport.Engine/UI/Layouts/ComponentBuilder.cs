/*
 * Turns a parsed layout into a working component in one call of Build. Controllers come first,
 * then children, groups, transitions and the component's own attributes, and FinishBuilding ends
 * the sequence. Each child is made, added, described, filled with items if it is a list, and
 * linked last. A child that uses another component gets it from the package, which runs a builder
 * of its own for it.
 */
namespace Driftport.Engine.UI;

/// <summary>Fills one new component from its layout.</summary>
internal sealed class ComponentBuilder(UiPackage package, Layout layout, StringSource strings, Component component)
{
    public void Build()
    {
        component.Size = component.NaturalSize = layout.Size;
        component.FollowsScreen = layout.FollowsScreen;

        // Conditions, variants and links look controllers up by name while children are added, so
        // these must exist before the first child.
        var controllers = layout.Root.Elements("Controller").Select(element => new Controller(component, element));
        component.Controllers = [.. controllers];

        var children = Array.ConvertAll(layout.Children, child => Guarded(child.Line, () => AddChild(child)));
        component.NamedChildren = Array.FindAll(children, child => child.Name != "");

        // Groups are tied in a second pass, since a group may follow its members.
        for (var i = 0; i < children.Length; i++)
        {
            if (layout.Children[i].Group is { } group)
                children[i].Group = component.Child<Group>(group);
        }

        var transitions = layout.Root.Elements("Transition").Select(element => new Transition(component, element));
        component.Transitions = [.. transitions];

        Guarded(1, () => Apply(component, layout.Attributes));
        component.FinishBuilding(layout.Root);
    }

    private Widget AddChild(ChildLayout child)
    {
        var widget = Make(child);
        component.Add(widget);
        Describe(widget, child);

        if (widget is ListView list)
        {
            // An item without a component of its own is made from the list's ItemName, so Describe
            // must have applied the list's attributes by now.
            foreach (var item in child.Items)
                Describe(item.Component is null ? list.AddItem() : list.Add(package.Require(item.Component)), item);
        }

        // Linking waits for the items, because LinkTo sets SelectedIndex, which marks the buttons
        // that are in the list at that moment.
        Link(widget, child.Link);
        return widget;
    }

    private Widget Make(ChildLayout child) => child.Kind switch
    {
        "Image" => new Image(),
        "Loader" => new Loader(),
        "Clip" => new MovieClip(),
        "Graph" => new Graph(),
        "Text" => new TextField(),
        "RichText" => new RichTextField(),
        "Input" => new TextInput(),
        "Group" => new Group(),
        "List" => new ListView(),
        "Use" => package.Require(child.Component ?? ""),
        _ => throw new FormatException($"<{child.Kind}> is no kind of child."),
    };

    private void Describe(Widget widget, ChildLayout child)
    {
        widget.Name = child.Name;
        Apply(widget, child.Attributes);

        if (child.WhenTest is { } test)
            widget.ShownWhen = new(component, test);

        // PageVariants takes the child's own values as already applied, so this has to follow the
        // Apply call above.
        if (child.Variants.Length > 0)
            component.AddVariants(new(component, child, (name, value) => Apply(widget, name, value)));

        if (child.Kind == "Item")
            Link(widget, child.Link);
    }

    /// <summary>
    /// A list's link is a bare controller name, while a button's also names a page, as in
    /// "Tabs=shop".
    /// </summary>
    private void Link(Widget widget, string? link)
    {
        switch (widget, link)
        {
            case (_, null):
                break;
            case (ListView list, _):
                list.LinkTo(component.Controller(link));
                break;
            case (Button button, _):
                var (controller, page) = LayoutValue.PageLink(link);
                button.LinkTo(component.Controller(controller), page);
                break;
            default:
                throw new FormatException("Only a button or a list takes a link.");
        }
    }

    private Widget Apply(Widget widget, AttributeSet attributes)
    {
        foreach (var (name, value) in attributes)
            Apply(widget, name, value);

        return widget;
    }

    private void Apply(Widget widget, string name, string value)
    {
        // Variant values pass through here too, so a text that changes with the page is also
        // translated.
        if (name is "text" or "title" or "prompt")
            value = strings.Translate(layout.Area, value);

        widget.Apply(name, value);
    }

    /// <summary>
    /// Adds the layout's file and a line to errors in its content. An error in an item carries the
    /// line of the child around it, since Build wraps whole children.
    /// </summary>
    private Widget Guarded(int line, Func<Widget> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException)
        {
            throw new ContentException(layout.File, line, error.Message);
        }
    }
}
