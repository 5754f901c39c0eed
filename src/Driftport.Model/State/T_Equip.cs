namespace Driftport.Model;

/// <summary>A piece of equipment fitted to the ship.</summary>
public sealed class T_Equip : EquipRecord;
