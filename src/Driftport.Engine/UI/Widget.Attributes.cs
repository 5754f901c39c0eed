/*
 * Turns a layout attribute's name and text into widget state. Subclasses such as Button and Graph
 * try the name first and pass on what they do not know, so a name that nobody takes ends here in a
 * FormatException.
 */
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

// The layout attributes that every widget takes.
public abstract partial class Widget
{
    /// <summary>Sets one layout attribute. An override hands on those that it does not know.</summary>
    internal virtual void Apply(string name, string value)
    {
        switch (name)
        {
            // The extents go straight into the fields, so Place has to run for position and size
            // to follow.
            case "at": (_left, _top) = ReadExtents(value); Place(); break;
            // An empty value drops the wanted size, and Place falls back on NaturalSize.
            case "size": _wantedSize = value == "" ? null : ReadExtents(value); Place(); break;
            case "visible": Visible = LayoutValue.Flag(value); break;
            case "touchable": Touchable = LayoutValue.Flag(value); break;
            case "opaque": Opaque = LayoutValue.Flag(value); break;
            case "grey": Grey = LayoutValue.Flag(value); break;
            case "alpha": Alpha = ContentNumber.Parse(value); break;
            case "rotation": Rotation = ContentNumber.Parse(value); break;
            case "scale": Scale = LayoutValue.Pair(value); break;
            case "pivot": Pivot = LayoutValue.Pair(value); break;
            case "z": SortingOrder = LayoutValue.Whole(value); break;
            case "tint": Tint = LayoutValue.Colour(value); break;
            // Anything but "add" gives Normal, for which Draw takes the inherited blend.
            case "blend": Blend = value == "add" ? Blend.Additive : Blend.Normal; break;
            case "idle": _idle = LayoutValue.Choice<IdleMotion>(value); break;
            case "enter": ReadEntrance(LayoutValue.Words(value)); break;
            case "irrevocable": Irrevocable = LayoutValue.Flag(value); break;
            case "repeats": Repeats = LayoutValue.Flag(value); break;
            default: throw new FormatException($"{GetType().Name} has no attribute \"{name}\".");
        }
    }

    private static (Extent, Extent) ReadExtents(string value)
    {
        // A single word is both first and last, so it serves both axes.
        var words = LayoutValue.Words(value);
        return (Extent.Parse(words[0]), Extent.Parse(words[^1]));
    }

    private void ReadEntrance(string[] words)
    {
        _entrance = LayoutValue.Choice<Entrance>(words[0]);
        // Seconds; without a second word an earlier delay is reset to 0.
        _entranceDelay = words.Length > 1 ? ContentNumber.Parse(words[1]) : 0;
    }
}
