namespace Driftport.Model;

/// <summary>The extra badges for each cycle from a building level on.</summary>
public sealed class Pass_RankPointUpConfig : IRecord
{
    public int level;
    public int up;
}
