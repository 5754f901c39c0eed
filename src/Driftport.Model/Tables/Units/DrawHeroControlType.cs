namespace Driftport.Model;

/// <summary>How a draw is steered.</summary>
public enum DrawHeroControlType
{
    抽卡必掉, // a certain drop
}
