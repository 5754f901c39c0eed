namespace Driftport.Model;

/// <summary>How often one advertisement placement was watched.</summary>
public sealed class T_AdView : IRecord
{
    public string ID = null!;
    public double Count;
}
