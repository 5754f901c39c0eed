namespace Driftport.Model;

/// <summary>What a casino skill changes.</summary>
public enum EffectTriger
{
    产量提升, // output
    生产时间, // production time
    升级消耗, // upgrade cost
}
