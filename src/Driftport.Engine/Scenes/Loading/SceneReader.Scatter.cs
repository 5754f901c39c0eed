/*
 * Fills an area with copies of randomly chosen child elements. ReadScatter draws a place on the
 * parent's ground, drops it if it lies within a taken spot, and otherwise reads a child there and
 * takes the place too; ClearSpots supplies the spots taken from the start. Places, choices and
 * scales all come from one seeded generator, so adding, removing or reordering a draw changes what
 * existing seeds produce.
 */
using System.Numerics;
using System.Xml.Linq;

namespace Driftport.Engine.Scenes;

internal sealed partial class SceneReader
{
    /// <summary>
    /// Bounds the loop when the area is too full: a count of 10 gets 300 tries, and whatever has
    /// not found a place by then is left out.
    /// </summary>
    private const int TriesPerItem = 30;

    private static readonly string[] ScatterAttributes = ["seed", "count", "area", "spacing", "scale", "clear"];

    /// <summary>The radius that each object keeps free of what is scattered after it.</summary>
    private readonly Dictionary<SceneObject, float> _rooms = [];

    /// <summary>Strews copies of the element's children over an area, the same way for the same seed.</summary>
    private void ReadScatter(XElement element, SceneObject parent)
    {
        if (element.Attributes().FirstOrDefault(item => !ScatterAttributes.Contains(item.Name.LocalName)) is { } odd)
            throw new FormatException($"<Scatter> has no attribute '{odd.Name}'.");
        if (element.Elements().ToArray() is not [_, ..] choices)
            throw new FormatException("<Scatter> needs something to scatter.");

        var random = new Random((int?)element.Attribute("seed") ?? 0);
        var count = (int)SceneValues.Numbers(Required(element, "count"), 1)[0];
        var area = SceneValues.Area(Required(element, "area"));
        var spacing = (float?)element.Attribute("spacing") ?? 1;
        var scales = SceneValues.Numbers((string?)element.Attribute("scale") ?? "1 1", 2);
        var taken = ClearSpots(element, parent);

        for (var tries = count * TriesPerItem; tries > 0 && count > 0; tries--)
        {
            var place = new Vector3(area.X + Next() * area.Width, 0, area.Y + Next() * area.Height);
            var inWorld = parent.ToWorld(place);
            // The spot is moved to the height of the place, so only the distance over the ground
            // counts. With a spacing of 1, a place exactly 1 away is accepted.
            if (taken.Exists(spot => Vector3.Distance(spot.Centre with { Y = inWorld.Y }, inWorld) < spot.Radius))
                continue;

            var choice = choices[random.Next(choices.Length)];
            SceneFiles.At(choice, () => Place(ReadObject(choice, parent), place));
            taken.Add((inWorld, spacing));
            count--;
        }

        float Next() => (float)random.NextDouble();

        void Place(SceneObject made, Vector3 place)
        {
            // Runs after the child has been read, so its own position and scale are kept as an
            // offset and a factor.
            made.LocalPosition += place;
            made.LocalScale *= float.Lerp(scales[0], scales[1], Next());
        }
    }

    /// <summary>The listed spots, and the rooms and roads written so far.</summary>
    private List<(Vector3 Centre, float Radius)> ClearSpots(XElement element, SceneObject parent)
    {
        // Each spot is x, z and radius: "4 -2 3" keeps 3 units clear around (4, 0, -2). The centre
        // is in the parent's space, but the radius is in world units.
        var listed = SceneValues.Items((string?)element.Attribute("clear") ?? "")
            .Select(text => SceneValues.Numbers(text, 3))
            .Select(spot => (parent.ToWorld(new Vector3(spot[0], 0, spot[1])), spot[2]));
        var rooms = _rooms.Select(room => (room.Key.Position, room.Value));
        // Each point of a road's course becomes a spot of its own: a road 5 wide keeps 4 units
        // clear around every point.
        var roads = _holder.GetAllInTree<Road>()
            .SelectMany(road => road.Course().Select(point => (point, road.Width * 0.8f)));
        return [.. listed, .. rooms, .. roads];
    }
}
