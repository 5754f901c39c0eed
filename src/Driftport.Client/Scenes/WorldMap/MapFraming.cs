namespace Driftport.Client.Scenes;

/// <summary>
/// How far below the middle of the screen the world map shows the ship's planet. What a taller screen has over the
/// design height shows more of the map ahead, but only until a planet's height of sky is left above the last planet;
/// the rest shows more of what lies behind. The view then moves by as little as leaves every planet and faction plate
/// off the bars at the foot of the screen, and keeps the ship's and the last planet below the bar at its top; and
/// sideways by as little as shows whole every planet and plate that the screen's height holds.
/// </summary>
internal sealed class MapFraming(CameraRig rig, SceneObject[] planets, List<Race> races, Widget top, Widget[] foot)
{
    /// <summary>The steps, in design units, in which the view moves to keep the planets off the bars.</summary>
    private const float Step = 2;

    /// <summary>The furthest that it moves for that: about the way from one planet to the next.</summary>
    private const float Reach = 320;

    /// <summary>The steps, in units of the map, in which the view moves sideways.</summary>
    private const float SideStep = 0.02f;

    /// <summary>The furthest that it moves sideways: from above a planet to above the middle of its lane.</summary>
    private const float SideReach = 1.82f;

    private static Camera Lens => Game.Instance.mainCamera;

    /// <summary>Where a planet shows with its name, which no bar may cover.</summary>
    public static Rect BoxOf(SceneObject planet)
    {
        var at = Lens.ToScreen(planet.Position);
        var perArt = Lens.ScaleAt(planet.Position) * planet.Scale.Y / Visual.ArtUnits;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var visual in planet.Scripts.OfType<Visual>())
        {
            if (visual.Bounds is not { } art)
                continue;

            least = Vector2.Min(least, at + art.Position * perArt);
            most = Vector2.Max(most, at + (art.Position + art.Size) * perArt);
        }

        return new Rect(least, most - least);
    }

    /// <summary>Frames the planet that the rig's target stands on.</summary>
    public void Frame(SceneObject standing)
    {
        var extra = (Screen.Size.Y - Viewport.DesignHeight) / 2;
        var last = planets.MaxBy(planet => planet.Position.Z)!;

        // A drop slides the camera along its own up, so that each point of the screen moves by a share of it.
        var (atRest, dropped) = (TopOf(last, 0), TopOf(last, 1));
        var sky = top.ScreenBounds.Bottom + BoxOf(last).Height;
        var wanted = Math.Min(extra, (sky - atRest) / (dropped - atRest));

        // The sides, the plates and the top bar ask for the least, and give way in that order where nothing in reach
        // also clears the planets.
        bool IsRight() => IsClear(standing) && ArePlatesClear() && IsWhole(last);
        var aim = rig.Follow!.Position;
        Look(Nearest(wanted, () => IsRight() && Slide(aim, IsRight))
            ?? Nearest(wanted, IsRight)
            ?? Nearest(wanted, () => IsClear(standing))
            ?? wanted);

        // Sideways the view keeps what the drop has won.
        bool IsClearOfTheBars() => IsClear(standing);
        Slide(aim, IsRight() ? IsRight : IsClearOfTheBars() ? IsClearOfTheBars : () => true);
    }

    /// <summary>
    /// Moves the view sideways by as little as shows whole every planet and plate between the top and the foot of the
    /// screen, with the view still as it should be; or back to where it aims, if no move within reach does.
    /// </summary>
    private bool Slide(Vector3 aim, Func<bool> isRight)
    {
        var target = rig.Follow!;
        for (var offset = 0f; offset <= SideReach; offset += SideStep)
        {
            foreach (var side in (float[])[offset, -offset])
            {
                target.Position = aim + Vector3.UnitX * side;
                rig.Snap();
                if (AreSidesClear() && isRight())
                    return true;
            }
        }

        target.Position = aim;
        rig.Snap();
        return false;
    }

    /// <summary>Whether no planet or plate that lies within the screen's height is cut at its left or right.</summary>
    private bool AreSidesClear()
    {
        var boxes = planets.Select(BoxOf).Concat(races.Where(race => race.HUD.Visible).Select(PlateOf));
        return boxes.All(box => box.Y < 0 || box.Bottom > Screen.Size.Y || (box.X >= 0 && box.Right <= Screen.Size.X));
    }

    private float TopOf(SceneObject planet, float drop)
    {
        Look(drop);
        return BoxOf(planet).Y;
    }

    /// <summary>The drop nearest to the wanted one, within reach, with which the view is as it should be.</summary>
    private float? Nearest(float wanted, Func<bool> isRight)
    {
        for (var offset = 0f; offset <= Reach; offset += Step)
        {
            foreach (var drop in (float[])[wanted - offset, wanted + offset])
            {
                Look(drop);
                if (isRight())
                    return drop;
            }
        }

        return null;
    }

    /// <summary>Whether the ship's planet is whole, and no planet is under the bars at the foot.</summary>
    private bool IsClear(SceneObject standing) =>
        Rect.FromEdges(0, top.ScreenBounds.Bottom, Screen.Size.X, Screen.Size.Y).Contains(BoxOf(standing))
        && Array.TrueForAll(planets, planet => IsClearOfTheFoot(BoxOf(planet)));

    private bool ArePlatesClear() => races.TrueForAll(race => !race.HUD.Visible || IsClearOfTheFoot(PlateOf(race)));

    private static Rect PlateOf(Race race)
    {
        race.PlacePlate();
        return race.HUD.ScreenBounds;
    }

    /// <summary>Whether a planet is either below the top bar or wholly beyond the screen's top.</summary>
    private bool IsWhole(SceneObject planet)
    {
        var box = BoxOf(planet);
        return box.Y >= top.ScreenBounds.Bottom || box.Bottom <= 0;
    }

    private bool IsClearOfTheFoot(Rect box) => Array.TrueForAll(foot, bar => bar.ScreenBounds.Intersect(box).IsEmpty);

    private void Look(float drop)
    {
        rig.Drop = drop;
        rig.Snap();
    }
}
