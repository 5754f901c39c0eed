namespace Driftport.Model;

/// <summary>What a quest's second guide arrow points at.</summary>
public enum GoTarget2
{
    No,
    上阵角色按钮, // the button that assigns a hero
}
