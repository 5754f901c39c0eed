namespace Driftport.Model;

/// <summary>The designers' name of an attribute.</summary>
public sealed class AtrName_Config : IRecord
{
    public string id = "";
    public string name = "";
}
