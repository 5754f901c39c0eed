/*
 * Turns an equipment record into attributes: its ID and level pick a growth row for the four main
 * ones, and the record itself supplies the rest.
 */
namespace Driftport.Model;

/// <summary>The rows and the attributes of a piece of equipment.</summary>
public sealed record EquipSheet(SharedData Tables, EquipRecord Data)
{
    public Item_Config Config => SharedData.Find(Tables.Item_Config, row => row.DrawID, Data.ID);

    /// <summary>The last row of its group that its level reaches.</summary>
    public Draw_Equip DrawConfig =>
        Tables.Draw_Equip
            .LastOrDefault(row => row.Group == Data.ID && (1 - row.LvRange) * row.Initiallevel <= Data.Lv)
        ?? throw new KeyNotFoundException($"There is no equipment \"{Data.ID}\" of level {Data.Lv}.");

    /// <summary>
    /// Main attributes grow from level 1, so a base of 100 with a step of 10 gives 100 + 10 * 4 =
    /// 140 at level 5.
    /// </summary>
    public Attributes Bonus
    {
        get
        {
            // Held in a local because every read of the property searches the table again; it
            // throws when no row fits.
            var row = DrawConfig;
            return Attributes.From(stat => stat switch
            {
                Stat.Attack => Attributes.AtLevel(row.AllAttack, row.AllAttackUp, Data.Lv),
                Stat.Defense => Attributes.AtLevel(row.AllDefense, row.AllDefenseUp, Data.Lv),
                Stat.Hp => Attributes.AtLevel(row.AllHp, row.AllHpUp, Data.Lv),
                Stat.Speed => Attributes.AtLevel(row.AllSpeed, row.AllSpeedUp, Data.Lv),
                _ => Data[stat],
            });
        }
    }
}
