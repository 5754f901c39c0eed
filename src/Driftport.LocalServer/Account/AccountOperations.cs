/*
 * Each operation changes the player that the context holds and returns it. Where a request can be
 * refused, Require comes before the writes, so a refusal leaves these fields as they were.
 * LinkGoogleAccount also has a milder answer: a link that is already taken comes back as Yes =
 * false with nothing changed.
 */
namespace Driftport.LocalServer;

/// <summary>The profile, the game-service link, and how far the story has been told.</summary>
public static class AccountOperations
{
    private const int MaxServiceText = 256;

    [Operation]
    public static PlayerData AfterWatchingCut(PlayerContext context)
    {
        context.Player.system.AfterWatchingCut = true;
        return context.Player;
    }

    /// <summary>Remembers the dialogue to resume (0 and -1 are none), and the scene in which it goes on.</summary>
    [Operation]
    public static PlayerData SaveDialog(PlayerContext context, int dialogClass, string? sceneName)
    {
        var system = context.Player.system;
        var lines = Array.FindAll(context.Tables.Dialog_Config, row => row.Class == dialogClass);
        // The values 0 and -1 pass without any rows, but a scene must still belong to a row of the
        // class, so clearing the dialogue normally goes with an empty scene.
        context.Require(dialogClass is 0 or -1 || lines.Length > 0);
        context.Require(string.IsNullOrEmpty(sceneName) || lines.Any(row => row.Scene == sceneName));
        system.NewGuidDialogueClass = dialogClass;
        system.Scene = string.IsNullOrEmpty(sceneName) ? context.Sheet.Pass.Scene : sceneName;
        return context.Player;
    }

    /// <summary>Takes the name composed, as the client judges and shows it.</summary>
    [Operation]
    public static PlayerData ChangeName(PlayerContext context, string newName)
    {
        var system = context.Player.system;
        // Composing comes first so that the checks, the width and the stored name all concern the
        // same text.
        newName = PlayerName.Composed(newName);
        context.Require(
            PlayerName.IsLegible(newName) && PlayerName.ShowsAsWritten(newName), "Please enter a name that can be read.");
        context.Require(PlayerName.Width(newName) <= PlayerName.MaxWidth, "That name is too long.");
        // Payment waits until the name has passed, so a refused name costs nothing. The flag is
        // cleared either way, which makes just the one change free.
        if (!system.FreeChangeName)
            context.Pay(ItemIds.Diamond, PlayerName.Price);
        system.FreeChangeName = false;
        system.Name = newName;
        return context.Player;
    }

    [Operation]
    public static PlayerData ChangeFace(PlayerContext context, string newFace)
    {
        context.Require(context.Player.system.FacesUnlock.Contains(newFace), "That avatar is still locked.");
        context.Player.system.CurrentFaceID = newFace;
        return context.Player;
    }

    /// <summary>Links a profile, unless it or this account is linked to another.</summary>
    [Operation("linkGoogleAccount")]
    public static BoolPlayerData LinkGoogleAccount(PlayerContext context, string serviceId, string displayName)
    {
        var player = context.Player;
        // An empty id must not get through, since an empty GoogleId counts as unlinked below.
        context.Require(serviceId.Length is > 0 and <= MaxServiceText && displayName.Length <= MaxServiceText);
        // An account linked to "a" may send "a" again, which renews the display name; "b" is
        // turned down until UnlinkGoogleAccount has cleared the link.
        var linked = string.IsNullOrEmpty(player.GoogleId)
            ? !context.Store.IsLinked(serviceId)
            : player.GoogleId == serviceId;
        if (linked)
            (player.GoogleId, player.GoogleDisplayName) = (serviceId, displayName);
        return new BoolPlayerData { playerData = player, Yes = linked };
    }

    [Operation]
    public static PlayerData UnlinkGoogleAccount(PlayerContext context)
    {
        (context.Player.GoogleId, context.Player.GoogleDisplayName) = (null, null);
        return context.Player;
    }
}
