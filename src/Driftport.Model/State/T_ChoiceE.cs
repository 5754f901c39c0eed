namespace Driftport.Model;

/// <summary>A piece of equipment from a chest that waits to be kept or dropped.</summary>
public sealed class T_ChoiceE : EquipRecord;
