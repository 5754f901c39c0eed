namespace Driftport.Journeys.Combat;

/// <summary>One side of a fight: its units in slot order, all at one level, and perhaps a ship at that level too.</summary>
internal sealed record Lineup(string[] Units, int Lv, int Stars = 0, string? Ship = null)
{
    public T_Hero RecordOf(string id) =>
        new() { ID = id, Lv = Lv, Star = Stars, Target = Saves.Tables.Advance_Config.Count(row => row.level < Lv) };

    public override string ToString() => $"[{string.Join(' ', Units)} {Ship}] at level {Lv}";
}
