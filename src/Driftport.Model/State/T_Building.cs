namespace Driftport.Model;

/// <summary>A building's level, overseer and production as last settled.</summary>
public sealed class T_Building : IRecord
{
    public int ConfigId;
    public int Lv;
    public bool Unlock;
    public string? OverHeroID;

    /// <summary>The stock at <see cref="StartTime"/>.</summary>
    public double ProductNum;

    /// <summary>Cycles run at <see cref="StartTime"/>.</summary>
    public double Progress;

    public DateTime StartTime;
}
