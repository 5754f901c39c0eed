/*
 * Chooses the row of a group that suits the ship's level, varies the level around it, and rolls
 * each bonus first for whether it appears and then for its size.
 */
namespace Driftport.LocalServer;

/// <summary>Rolls the level and the bonuses of a new piece of equipment.</summary>
internal static class EquipRoll
{
    public static T_ChoiceE Of(PlayerContext context, string group)
    {
        var random = context.Random;
        var rows = Array.FindAll(context.Tables.Draw_Equip, row => row.Group == group);
        var around = Math.Max(context.Player.system.ShipLv, rows[0].Initiallevel);
        // Rows starting at 1, 20 and 40 give the second at level 30. The maximum above ensures
        // that the first row always qualifies.
        var kind = rows.Last(row => row.Initiallevel <= around);
        // Level 30 with a range of 0.1 gives 27 to 33; the added 1 offsets Next's exclusive upper
        // end.
        var spread = (int)(around * kind.LvRange);
        var piece = new T_ChoiceE { ID = group, Type = kind.Type, Lv = around + random.Next(-spread, spread + 1) };
        foreach (var bonus in kind.RandAttrs.Where(_ => random.NextDouble() < kind.Random))
        {
            var stat = Enum.Parse<Stat>(bonus.id["All".Length..]);
            piece[stat] = Math.Round(double.Lerp(bonus.lower, bonus.upper, random.NextDouble()), 4);
        }

        return piece;
    }
}
