namespace Driftport.Client.Combat;

/// <summary>What is fitted in each of the ship's four slots now.</summary>
public static class ShipEquip
{
    /// <summary>The weapon.</summary>
    public static Equip 星舰武器 => In(EquipType.武器);

    /// <summary>The core.</summary>
    public static Equip 星舰核心 => In(EquipType.核心);

    /// <summary>The armour.</summary>
    public static Equip 星舰装甲 => In(EquipType.装甲);

    /// <summary>The engine.</summary>
    public static Equip 星舰引擎 => In(EquipType.引擎);

    /// <summary>The four in the order in which panels list them.</summary>
    public static Equip[] InListOrder => [星舰武器, 星舰引擎, 星舰核心, 星舰装甲];

    public static Equip In(EquipType slot) => new(Array.Find(Game.Player.equips, equip => equip.Type == slot));
}
