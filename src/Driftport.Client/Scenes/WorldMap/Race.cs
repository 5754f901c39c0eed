namespace Driftport.Client.Scenes;

/// <summary>A faction on the world map: its row, its name plate and the planets that it still holds.</summary>
public sealed record Race(Race_Config Config, UI_Hud_RaceName HUD, SceneObject[] RacesTransform)
{
    /// <summary>Where the plate hangs on a lone planet: below it, clear of the planet and its name.</summary>
    private static readonly Vector2 BelowPlanet = new(0.5f, -1.7f);

    private static readonly Vector2 BetweenPlanets = new(0.5f, 0.8f);

    /// <summary>Moves the plate to the middle of the faction's planets.</summary>
    public void PlacePlate()
    {
        if (RacesTransform is [])
            return;

        var sum = Vector3.Zero;
        foreach (var planet in RacesTransform)
            sum += planet.Position;
        HUD.Pivot = RacesTransform is [_] ? BelowPlanet : BetweenPlanets;
        HUD.PinTo(MathUtils.WorldToCanvasPosition(sum / RacesTransform.Length));
    }
}
