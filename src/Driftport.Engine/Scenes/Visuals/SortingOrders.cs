namespace Driftport.Engine.Scenes;

/// <summary>The sorting orders that scenery takes unless it is told otherwise. All else stands at 0.</summary>
public static class SortingOrders
{
    public const int Ground = -40;
    public const int Decal = -30;
    public const int Road = -20;
    public const int Backdrop = -10;
}
