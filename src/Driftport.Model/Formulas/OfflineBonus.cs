namespace Driftport.Model;

/// <summary>The two ways to multiply what was produced while the game was closed.</summary>
public static class OfflineBonus
{
    public const int VideoTimes = 2;
    public const int DiamondTimes = 3;
    public const int DiamondPrice = 30;
}
