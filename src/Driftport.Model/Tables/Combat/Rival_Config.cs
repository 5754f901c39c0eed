namespace Driftport.Model;

/// <summary>What the rivals of the arena and the boss ranking are generated from.</summary>
/// <remarks>A pair of numbers holds the weakest rival's and the strongest one's.</remarks>
public sealed class Rival_Config : IRecord
{
    public int Count;

    /// <summary>The power to which a rival's place in the field is raised: above 1, most rivals are weak.</summary>
    public double Curve;

    public int[] Lv = [];
    public int[] Star = [];

    /// <summary>The best quality of their heroes and their equipment.</summary>
    public int[] Quality = [];

    /// <summary>Their scores on the last day of a season.</summary>
    public int[] Score = [];

    /// <summary>How far a day's luck moves a score either way.</summary>
    public int ScoreLuck;

    /// <summary>A day's boss damage for each point of a troop's attack, on the worst day and on the best.</summary>
    public double[] DamagePerAttack = [];

    /// <summary>A name is one word of each list. Their lengths share no factor, so that no name comes twice.</summary>
    public string[] FirstNames = [];

    public string[] LastNames = [];

    /// <summary>
    /// Whole names for every rival whose number is a multiple of <see cref="ChineseEvery"/>, written in characters that
    /// both Chinese scripts share. There must be enough of them for each to come once.
    /// </summary>
    public string[] ChineseNames = [];

    public int ChineseEvery;
}
