namespace Driftport.Client.Core;

/// <summary>The one live copy of the player's state, and the way in which replies reach it.</summary>
public static class LiveState
{
    private static PlayerData _instance = null!;
    private static DateTime _timeOffset;

    extension(PlayerData)
    {
        /// <summary>The live state. It is null before the first login, and only a login replaces it.</summary>
        public static PlayerData Instance
        {
            get => _instance;
            set => _instance = value;
        }

        /// <summary>The server's time at the moment when the app started.</summary>
        public static DateTime TimeOffset
        {
            get => _timeOffset;
            set => _timeOffset = value;
        }
    }

    /// <summary>Sets the server clock, merges a snapshot into the live state and refreshes the hub.</summary>
    /// <exception cref="InvalidDataException">The snapshot is incomplete; nothing has changed.</exception>
    public static void Apply(this PlayerData snapshot)
    {
        var live = _instance ?? throw new InvalidOperationException("Nobody has logged in yet.");
        StateMerge.RequireComplete(snapshot);
        MiniGameServer.SetTo(snapshot.system.UpdatedAt);
        snapshot.CopyTo(live);
        Game.Instance?.RefreshAfterMerge();
    }

    public static Draw[] Apply(this RewardData reply) => Unwrap(reply.playerData, reply.reward);

    public static int Apply(this IntPlayerData reply) => Unwrap(reply.playerData, reply.Num);

    public static bool Apply(this BoolPlayerData reply) => Unwrap(reply.playerData, reply.Yes);

    public static RankPlayerData[] Apply(this PvPPlayerData reply) => Unwrap(reply.playerData, reply.RankPlayerData);

    public static int[] Apply(this PvPPEnd reply) => Unwrap(reply.playerData, reply.Change);

    private static T Unwrap<T>(PlayerData snapshot, T payload)
    {
        snapshot.Apply();
        return payload;
    }
}
