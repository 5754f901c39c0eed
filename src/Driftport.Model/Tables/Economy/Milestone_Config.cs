namespace Driftport.Model;

/// <summary>A privilege that is earned by clearing a stage, and the letter that comes with it.</summary>
public sealed class Milestone_Config : IRecord
{
    /// <summary>A card, a gift, or else an entry of the buy log.</summary>
    public string ID = "";

    /// <summary>The stage to clear, counted from 1.</summary>
    public int Stage;

    public Language_Config Name = Language_Config.Empty;
    public Language_Config Info = Language_Config.Empty;
}
