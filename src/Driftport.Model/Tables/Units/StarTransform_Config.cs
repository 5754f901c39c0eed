namespace Driftport.Model;

/// <summary>The shards that one card of a quality is worth.</summary>
public sealed class StarTransform_Config : IRecord
{
    public int Quality;
    public int Num;
}
