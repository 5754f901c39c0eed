namespace Driftport.Client.Scenes;

/// <summary>A faction on the world map: its row, its name plate and the planets that it still holds.</summary>
public sealed record Race(Race_Config Config, UI_Hud_RaceName HUD, SceneObject[] RacesTransform)
{
    /// <summary>The middle of an odd number of planets is level with one, which the plate must not hide.</summary>
    private Vector2 PlatePivot => RacesTransform.Length switch
    {
        1 => new(0.5f, -1.8f),
        var count when count % 2 == 1 => new(0.5f, 2f),
        _ => new(0.5f, 0.7f),
    };

    /// <summary>Moves the plate to the middle of the faction's planets.</summary>
    public void PlacePlate()
    {
        if (RacesTransform is [])
            return;

        var sum = Vector3.Zero;
        foreach (var planet in RacesTransform)
            sum += planet.Position;
        HUD.Pivot = PlatePivot;
        HUD.PinTo(MathUtils.WorldToCanvasPosition(sum / RacesTransform.Length));
    }
}
