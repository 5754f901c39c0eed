/*
 * Builds interface components without a game and puts sample names, numbers, portraits and list
 * items in their empty places. Looks tells which variants of a component deserve a picture and how
 * much room each needs, and Make builds one of them. Both go through Make, so what is measured has
 * the same filling as what is later drawn. Fill walks the tree of widgets from the top down.
 */
using System.Numerics;
using Driftport.Engine.UI;

namespace Driftport.Tools.Shots;

/// <summary>Makes components with sample values where the game would fill them.</summary>
internal static class ComponentSamples
{
    private const int ListItems = 2;

    private static readonly Dictionary<string, string> Names = new()
    {
        ["en_US"] = "Ore Mine",
        ["zh_Hans"] = "矿石矿场",
        ["zh_Hant"] = "礦石礦場",
    };

    /// <summary>The looks worth showing: as built and, if it has any choice of pages, busy.</summary>
    public static IEnumerable<(string Name, bool Busy, Vector2 Size)> Looks(UiPackage package, string name)
    {
        var component = Make(package, name, busy: false);
        // A component that follows the screen has no size of its own to fit into a sheet, so it
        // yields no look.
        if (component.FollowsScreen)
            yield break;

        yield return (name, false, component.Size);
        // The busy look gets extra height, since its second pages may show what floats above. The
        // headroom is measured on the plain one: a child at -40 with a height of 30 ends at -10,
        // wholly above, and adds 40.
        if (component is Button { Mode: not ButtonMode.Common } || States(component).Any())
            yield return (name, true, component.Size + new Vector2(0, HeadroomOf(component)));
    }

    /// <summary>A filled component. A busy one is selected, and each controller is on its second page.</summary>
    public static Component Make(UiPackage package, string name, bool busy)
    {
        var component = package.Create(name)!;
        if (busy)
        {
            foreach (var controller in States(component))
                controller.Index = 1;
            if (component is Button { Mode: not ButtonMode.Common } button)
                button.Selected = true;
        }

        // The filling comes after the pages are chosen. A language without a sample name fails
        // here.
        Fill(component, Names[package.Language]);
        return component;
    }

    /// <summary>The room for what floats wholly above the component, such as the guide's arrow.</summary>
    private static float HeadroomOf(Component component) =>
        component.Children.Where(child => child.Position.Y + child.Height <= 0)
            .Select(child => -child.Position.Y)
            .DefaultIfEmpty()
            .Max();

    /// <summary>
    /// A second page must exist, because Make sets the index to 1. The controller named "button" is
    /// left out, and a button's state is set through Selected instead.
    /// </summary>
    private static IEnumerable<Controller> States(Component component) =>
        component.Controllers.Where(controller => controller.Name != "button" && controller.Pages.Count > 1);

    private static void Fill(Widget widget, string sampleName)
    {
        // The first case that fits wins, so a text whose template has {n1} gets the name in that
        // place and is not overwritten as an empty text. What already has a source, text or items
        // is left alone.
        switch (widget)
        {
            case ProgressBar bar:
                // A bar inside another is filled further, so that both can be told apart: with a
                // maximum of 100, the outer stands at 62 and the inner at 80.
                bar.Value = bar.Max * (bar.Parent is ProgressBar ? 0.8 : 0.62);
                break;
            case ListView { Children.Count: 0, ItemName: not "" } list:
                for (var i = 0; i < ListItems; i++)
                    list.AddItem();
                break;
            case Loader { Source: null or "" } loader when loader.Name.Contains("Face"):
                // The width picks the portrait: a loader 48 wide gets the round one, one 60 wide
                // the plain one.
                loader.Source = "units/hero-medic#portrait" + (loader.Width < 60 ? "-round" : "");
                break;
            case TextField text when text.Template?.Contains("{n1}") is true:
                text.Set("n1", sampleName);
                break;
            case TextField { Text: "" } text:
                // A wide text is taken for a name even if it is not called one: an empty text 240
                // wide gets the sample name, one 80 wide gets "128".
                text.Text = text.Name.Contains("Name") || text.Width > 200 ? sampleName : "128";
                break;
        }

        // The children are read after the switch, so those that a case above has just added are
        // filled as well. A widget that is no component ends the descent.
        foreach (var child in (widget as Component)?.Children ?? [])
            Fill(child, sampleName);
    }
}
