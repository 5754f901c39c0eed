namespace Driftport.Model;

/// <summary>The name of a screen element.</summary>
public sealed class UIName : IRecord
{
    public string name = "";
}
