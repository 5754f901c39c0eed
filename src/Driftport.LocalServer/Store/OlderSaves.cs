namespace Driftport.LocalServer;

/// <summary>Gives a save from an older version whatever a new player has and it lacks.</summary>
internal static class OlderSaves
{
    public static void Complete(SharedData tables, PlayerData player, DateTime now)
    {
        FillGaps(player, NewPlayer.Create(tables, now));
        NewPlayer.Complete(tables, player, now);
        player.Version = tables.Player_Server.AppVersion;
    }

    private static void FillGaps(object record, object fresh)
    {
        foreach (var field in record.GetType().GetFields())
        {
            if (field.GetValue(record) is not { } value)
                field.SetValue(record, field.GetValue(fresh));
            else if (value is IRecord)
                FillGaps(value, field.GetValue(fresh)!);
        }
    }
}
