namespace Driftport.Client.Combat;

/// <summary>A piece of ship equipment, or an empty slot.</summary>
public sealed class Equip(T_Equip? data) : IBasicAttributes
{
    public T_Equip? Data => data;

    public Item_Config? Config { get; } = data is null ? null : GetEquipConfig(data);

    public Draw_Equip? DrawConfig { get; } = data is null ? null : GetEquipDrawConfig(data);

    public Attributes Basic => data is null ? new Attributes() : new EquipSheet(Game.Tables, data).Bonus;

    public static Item_Config GetEquipConfig(T_Equip equip) => new EquipSheet(Game.Tables, equip).Config;

    public static Draw_Equip GetEquipDrawConfig(T_Equip equip) => new EquipSheet(Game.Tables, equip).DrawConfig;

    public static T_Equip ConvertToEquip(T_ChoiceE choice) => choice.As<T_Equip>();

    public static T_ChoiceE ConvertToEquipChoice(T_Equip equip) => equip.As<T_ChoiceE>();

    /// <summary>Attack, defence, hit points and speed, under their names.</summary>
    public List<(string Name, double Value)> GetMainAttributesWithNames() => Named(Attributes.Main);

    /// <summary>The bonuses that the piece has rolled, under their names.</summary>
    public List<(string Name, double Value)> GetRandomAttributesWithNames() =>
        Named(Attributes.Secondary).FindAll(bonus => bonus.Value > 0);

    private List<(string Name, double Value)> Named(IEnumerable<Stat> stats)
    {
        var values = Basic;
        return [.. stats.Select(stat => (Game.Tables.System_Tips.NameForAll(stat).ToString(), values[stat]))];
    }
}
