namespace Driftport.Engine.Scenes;

/// <summary>The sorting orders that scenery and effects take unless told otherwise. All else stands at 0.</summary>
public static class SortingOrders
{
    public const int Ground = -40;
    public const int Decal = -30;
    public const int Road = -20;
    public const int Backdrop = -10;
    public const int Effect = 200;
    public const int FloatingText = 300;
}
