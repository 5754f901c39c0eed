using System.Xml.Linq;

namespace Driftport.Engine.UI;

// What a component gets from its layout: controllers, named children, transitions and the looks of its pages.
public partial class Component
{
    private List<PageVariants>? _variants;

    public IReadOnlyList<Controller> Controllers { get; internal set; } = [];

    /// <summary>Whether the layout is a whole screen, which takes the screen's size when it stands alone.</summary>
    public bool FollowsScreen { get; internal set; }

    internal Widget[] NamedChildren { get; set; } = [];

    internal Transition[] Transitions { get; set; } = [];

    /// <summary>For names that come from content; code uses the bound members.</summary>
    public Controller? FindController(string name)
    {
        // Asked for every page test of every new component: a loop spares it the closure and the enumerator.
        for (var i = 0; i < Controllers.Count; i++)
        {
            if (Controllers[i].Name == name)
                return Controllers[i];
        }

        return null;
    }

    /// <inheritdoc cref="FindController"/>
    public Controller Controller(string name) => FindController(name)
        ?? throw new KeyNotFoundException($"{GetType().Name} has no controller \"{name}\".");

    public Controller ControllerAt(int index) => Controllers[index];

    /// <summary>A child by its position among the layout's named children.</summary>
    public Widget NamedChildAt(int index) => NamedChildren[index];

    public Transition TransitionAt(int index) => Transitions[index];

    internal void AddVariants(PageVariants variants) => (_variants ??= []).Add(variants);

    internal void FinishBuilding(XElement xml)
    {
        ApplyPages();
        foreach (var child in _children)
            (child as TextField)?.StartGrowing();

        ConstructFromXML(xml);
    }

    internal void ApplyPages()
    {
        _variants?.ForEach(variants => variants.Refresh());
        OnChildrenChanged();
        OnStageChanged();
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "clip": Clips = LayoutValue.Flag(value); break;
            case "pages": SelectPages(value); break;
            default: base.Apply(name, value); break;
        }
    }

    /// <summary>The last step of building, when controllers, children and transitions exist.</summary>
    protected virtual void ConstructFromXML(XElement xml)
    {
    }

    private protected override void OnStageChanged()
    {
        // All leave before any enters: panels that swap set and clear the same flags.
        // Handlers may change the children, so these loops look again at every step.
        for (var i = 0; i < _children.Count; i++)
            _children[i].LeaveStageIfDue();
        for (var i = 0; i < _children.Count; i++)
            _children[i].EnterStageIfDue();

        foreach (var transition in Transitions)
            transition.FollowPages();
    }

    private void SelectPages(string links)
    {
        foreach (var (controller, page) in LayoutValue.Words(links).Select(LayoutValue.PageLink))
            Controller(controller).Page = page;
    }
}
