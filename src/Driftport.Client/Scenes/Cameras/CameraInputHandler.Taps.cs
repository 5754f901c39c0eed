namespace Driftport.Client.Scenes;

public sealed partial class CameraInputHandler
{
    /// <summary>A press that travels this far is no tap.</summary>
    private const float TapReach = 4;

    private static readonly string[] TapLayers = ["Building", "Ground", "ADV", "RougeTile"];

    /// <summary>Where the press began that may become a tap.</summary>
    private Vector2? _origin;

    public void OnTouch(bool pressed)
    {
        var origin = _origin;
        _origin = null;
        if (NoDragging || InputUtils.IsTouchOnUI())
            return;

        if (pressed)
            _origin = Inputs.Position;
        else if (origin is { } start && Vector2.Distance(start, Inputs.Position) < TapReach)
            Tap(camera.Pick(Inputs.Position, TapLayers));
    }

    private void Tap(RayHit? pick)
    {
        if (pick is not { } hit)
            return;

        if (hit.Object.Get<Building>() is { } building && (building.Data.Unlock || building.canUnlock))
        {
            Audio.PlayInterface("click");
            Focus(hit.Box.WorldCenter);
            Game.Instance.Port!.TouchBuilding(building);
        }

        hit.Object.Get<NpcDraw>()?.InteractWithNpc();
        // JOIN: on the layer "RougeTile", unless Game.RougeGameStop, Rouge's node, reward or door by hit.Object.Tag.
    }
}
