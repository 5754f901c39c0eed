namespace Driftport.Journeys.Combat;

/// <summary>One side of a fight: its units in slot order and perhaps a ship, all at one level.</summary>
internal sealed record Lineup(string[] Units, int Lv, int Stars = 0, string? Ship = null)
{
    public T_Hero RecordOf(string id) =>
        new() { ID = id, Lv = Lv, Star = Stars, Target = Saves.Tables.Advance_Config.Count(row => row.level < Lv) };

    public override string ToString() => $"[{string.Join(' ', Units)} {Ship}] at level {Lv}";
}
