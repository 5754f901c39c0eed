namespace Driftport.Client.Scenes;

public partial class CameraInputHandler
{
    private Vector3 _damping;
    private Plane _plane;
    private Vector3 _dragStartFollow;
    private Vector2? _dragStartPointer;
    private float _initialCameraDistance;
    private float? _initialPinchDistance;

    /// <summary>Where pointer 0 went down, on the world or on a screen.</summary>
    private Vector2 _pressedAt;

    /// <summary>Touches must neither move the camera nor act on the world.</summary>
    public static bool NoDragging =>
        Stage.HasModalWindow || Game.SceneAnimation || Space.PlayAnimations || Game.ShowSecondPanel || Game.PlayAd;

    /// <summary>Pans so that the ground stays under the pressed pointer; null ends the drag.</summary>
    public void OnCameraMovePointer(Vector2? position)
    {
        if (position is not { } pointer)
            EndDrag();
        else if (_dragStartPointer is not { } start)
            BeginDrag(pointer);
        else if (!NoMove && OnPlane(start) is { } from && OnPlane(pointer) is { } to)
            Pan(_dragStartFollow + from - to, pointer);
    }

    public void OnWheel(Vector2 scroll)
    {
        if (!NoDragging && !NoMove)
            ZoomTo(composer.CameraDistance + Clock.Delta * scroll.Y * 远近变化速度 * -100);
    }

    // Whoever frames a building while the scene is being set up comes later, and so keeps the close view.
    protected override void OnCreate()
    {
        _damping = composer.Damping;
        _plane = new Plane(Vector3.UnitY, -composer.Follow!.Position.Y);
        ResetDistance();
    }

    protected override void OnEnable() => Inputs.Received += Receive;

    protected override void OnDisable() => Inputs.Received -= Receive;

    protected override void OnFrame()
    {
        if (NoDragging)
            return;

        if (Inputs.Touches is [var first, var second])
            Pinch(Vector2.Distance(first.Position, second.Position));
        else
            _initialPinchDistance = null;
    }

    protected override void OnLateFrame()
    {
        var closeness = (常规视距 - composer.CameraDistance) / Math.Max(常规视距 - 聚焦视距, 1);
        composer.Offset = -Vector3.UnitZ * focusLead * Math.Clamp(closeness, 0, 1);
    }

    private void Receive(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.Wheel }:
                OnWheel(input.Wheel);
                break;
            case { Pointer: 0, Kind: InputKind.Press }:
                _pressedAt = input.Position;
                OnTouch(pressed: true);
                break;
            case { Pointer: 0, Kind: InputKind.Move } when Inputs.IsPressed:
                ForgetFarTap(input.Position);
                OnCameraMovePointer(input.Position);
                break;
            case { Pointer: 0, Kind: InputKind.Release }:
                OnCameraMovePointer(null);
                OnTouch(pressed: false);
                break;
            case { Pointer: 0, Kind: InputKind.Cancel }:
                OnCameraMovePointer(null);
                _origin = null;
                break;
            case { Kind: InputKind.Press }:
                // A finger that rests through a pinch does not tap.
                _origin = null;
                break;
        }
    }

    private void BeginDrag(Vector2 pointer)
    {
        if (!InputUtils.IsTouchOnUI())
            Game.Instance.ChangeBuildingHudInfoVisible(true);

        // A press on a button of the screen is the button's, which clicks where it is let go.
        if (NoMove || NoDragging || Stage.IsPressOnControl(0))
            return;

        composer.Damping = Vector3.Zero;
        _dragStartPointer = pointer;
        _dragStartFollow = composer.Follow!.Position;
        ClaimFarPress(pointer);
    }

    private void Pan(Vector3 follow, Vector2 pointer)
    {
        LookAt(follow);
        ClaimFarPress(pointer);
    }

    /// <summary>A pan that has gone as far as a tap may is the press's owner: no list on the screen scrolls with it.</summary>
    private void ClaimFarPress(Vector2 pointer)
    {
        if (Vector2.Distance(_pressedAt, pointer) >= Stage.WorldTapReach)
            Stage.ClaimPress(0);
    }

    private void EndDrag()
    {
        Game.Instance.ChangeBuildingHudInfoVisible(false);
        composer.Damping = _damping;
        _dragStartPointer = null;
    }

    private void Pinch(float fingerDistance)
    {
        if (NoMove || fingerDistance == 0)
            return;

        if (_initialPinchDistance is { } initial)
            ZoomTo(_initialCameraDistance * initial / fingerDistance);
        else
            (_initialPinchDistance, _initialCameraDistance) = (fingerDistance, composer.CameraDistance);
    }

    private void ZoomTo(float distance) => composer.CameraDistance = Math.Clamp(distance, 最小视距, 最大视距);

    private Vector3? OnPlane(Vector2 pointer) => camera.RayThrough(pointer).Meet(_plane);
}
