namespace Driftport.Client.Scenes;

/// <summary>Tells touches on the world from those on the screens above it.</summary>
public static class InputUtils
{
    public static bool IsTouchOnUI() => Stage.HitTest(Inputs.Position) is not null;
}
