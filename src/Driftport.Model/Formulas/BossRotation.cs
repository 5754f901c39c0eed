using System.Globalization;

namespace Driftport.Model;

/// <summary>Which boss is fought on a day: they take turns in table order, changing at midnight.</summary>
public static class BossRotation
{
    public static int IndexOn(SharedData tables, DateTime now, int offset = 0)
    {
        var start = DateTime.ParseExact(tables.Player_Server.Time, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        return (Math.Abs((start - now.Date).Days) + offset) % tables.Battle_Boss.Length;
    }
}
