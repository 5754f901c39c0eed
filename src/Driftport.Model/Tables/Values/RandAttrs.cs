namespace Driftport.Model;

/// <summary>A bonus that equipment can roll, named as in <see cref="EquipRecord"/>, and its bounds.</summary>
public sealed class RandAttrs : IRecord
{
    public string id = "";
    public double upper;
    public double lower;
}
