namespace Driftport.Client.Scenes;

/// <summary>A touch camera whose only tap opens a node of the roguelike map, however far the press travelled.</summary>
public sealed class CameraInputHandlerRouge : CameraInputHandler
{
    public override void OnTouch(bool pressed)
    {
        if (!pressed && !NoDragging && camera.Pick(Inputs.Position, ["RougeTile"]) is not null)
            PickNode();
    }
}
