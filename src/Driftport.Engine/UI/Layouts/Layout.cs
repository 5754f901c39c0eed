using System.Numerics;
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>A layout file, read once and used for every instance of its component.</summary>
internal sealed class Layout
{
    private static readonly Vector2 SmallestScreen = new(720, 1280);

    public Layout(string file, string area, XElement root, Theme theme)
    {
        File = file;
        Area = area;
        Root = root;
        Attributes = new(root, theme);
        Attributes.Remove("name");
        Id = Attributes.Take("id") ?? "";
        Base = Attributes.Take("base") ?? "component";

        var size = Attributes.Take("size") ?? "0";
        FollowsScreen = size == "screen";
        Size = FollowsScreen ? SmallestScreen : LayoutValue.Pair(size);
        Children =
        [
            .. root.Elements()
                .Where(element => element.Name.LocalName is not ("Controller" or "Transition"))
                .Select(element => new ChildLayout(element, theme)),
        ];
    }

    public string File { get; }

    /// <summary>The first folder of the file, which names the file of its translations.</summary>
    public string Area { get; }

    public XElement Root { get; }

    public string Id { get; }

    public string Base { get; }

    public Vector2 Size { get; }

    public bool FollowsScreen { get; }

    public AttributeSet Attributes { get; }

    public ChildLayout[] Children { get; }
}
