namespace Driftport.Client.Scenes;

public partial class CameraInputHandler
{
    private static readonly string[] TapLayers = ["Building", "Ground", "ADV", "RougeTile"];

    /// <summary>Where the press began that may become a tap.</summary>
    private Vector2? _origin;

    public virtual void OnTouch(bool pressed)
    {
        var origin = _origin;
        _origin = null;
        if (NoDragging || InputUtils.IsTouchOnUI())
            return;

        // A press that comes as a window has just closed is no tap, as on the screens.
        if (pressed)
            _origin = Stage.IsEarlyPress(0) ? null : Inputs.Position;
        else if (origin is { } start && Vector2.Distance(start, Inputs.Position) < Stage.WorldTapReach)
            Tap(camera.Pick(Inputs.Position, TapLayers));
    }

    /// <summary>A press that has once gone a tap's reach is a drag, even if it comes back to where it began.</summary>
    private void ForgetFarTap(Vector2 pointer)
    {
        if (_origin is { } start && Vector2.Distance(start, pointer) >= Stage.WorldTapReach)
            _origin = null;
    }

    /// <summary>Opens the first reachable node of the roguelike map near the ground under the pointer.</summary>
    protected void PickNode()
    {
        var rouge = Rouge.Instance;
        if (camera.RayThrough(Inputs.Position).MeetLevel() is not { } point)
            return;

        // A node out of reach answers too, with why it does not open.
        var near = rouge.RougeEventNodes.Find(node => Vector3.Distance(node.Tile.Position, point) <= rouge.边长);
        if (near is not null)
            rouge.ShowRougeEventNode(near);
    }

    private void TapMap(string tag)
    {
        switch (tag)
        {
            case "Tile":
                PickNode();
                break;
            case "Reward":
                Rouge.Instance.GetRougePassReward().Forget();
                break;
            case "Pass2" or "Pass3" or "Pass4":
                Rouge.Instance.ChoiceRougePass(tag == "Pass4" ? 1 : 0);
                break;
        }
    }

    private void Tap(RayHit? pick)
    {
        if (pick is not { } hit)
            return;

        if (hit.Object.Get<Building>() is { } building)
        {
            // A fenced lot is not framed, but says what must be retaken first.
            if (building.Data.Unlock || building.canUnlock)
            {
                Audio.PlayInterface("click");
                Focus(hit.Box.WorldCenter);
            }

            Game.Instance.Port!.TouchBuilding(building);
        }

        hit.Object.Get<NpcDraw>()?.InteractWithNpc();
        if (hit.Object.Layer == "RougeTile" && UITools.InRouge && !Game.RougeGameStop)
            TapMap(hit.Object.Tag);
    }
}
