namespace Driftport.LocalServer;

/// <summary>Fits a save from an older version to the present content.</summary>
internal static class OlderSaves
{
    /// <summary>Adds whatever a new player has and the save lacks, and replaces what it names in vain.</summary>
    public static void Complete(PlayerContext context)
    {
        var (tables, player) = (context.Tables, context.Player);
        var fresh = NewPlayer.Create(tables, context.Now);
        FillGaps(player, fresh);
        NewPlayer.Complete(tables, player, context.Now);
        RetiredContent.Replace(context, fresh);

        // Names were once stored as they came, which a pasted one often does decomposed.
        player.system.Name = PlayerName.Composed(player.system.Name);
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
