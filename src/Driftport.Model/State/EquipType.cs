namespace Driftport.Model;

/// <summary>The ship's equipment slots.</summary>
public enum EquipType
{
    武器, // weapon
    核心, // core
    装甲, // armour
    引擎, // engine
}
