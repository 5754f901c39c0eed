using System.Security.Cryptography;

namespace Driftport.LocalServer;

/// <summary>
/// Runs operations one at a time, each on a fresh copy of the stored player. The copy is saved only when the operation
/// returns, which is why a refusal or a fault changes nothing.
/// </summary>
internal sealed class Accounts(SharedData tables, SaveStore store, TimeProvider time, Random random)
{
    private const int IdHexDigits = 32;
    private const int FirstUid = 100001;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, long> _lastTimestamps = [];

    public SharedData Tables => tables;

    public bool OpensCasino { get; set; }

    public IReadOnlyList<string> Ids
    {
        get
        {
            lock (_gate)
                return store.Ids();
        }
    }

    public bool Exists(string id) => Ids.Contains(id);

    public string Create()
    {
        lock (_gate)
        {
            var player = NewPlayer.Create(tables, time.GetUtcNow().UtcDateTime);
            player._id = RandomNumberGenerator.GetHexString(IdHexDigits, lowercase: true);
            player.uid = FirstUid + store.Ids().Count;
            Save(Begin(player, new Notes()));
            return player._id;
        }
    }

    public PlayerData Read(string id)
    {
        lock (_gate)
            return store.Load(id).Player;
    }

    /// <summary>Brings a save up to the present content and time, and gives its state as JSON.</summary>
    public byte[] Login(string id)
    {
        lock (_gate)
        {
            var (player, notes) = store.Load(id);
            player.system.OfflineAt = player.system.UpdatedAt;
            var context = Begin(player, notes);
            player.system.OpenAt = context.Now;
            OlderSaves.Complete(context);
            Prepare(context);
            if (OpensCasino)
                Unlocks.OpenCasino(context);
            return Save(context);
        }
    }

    /// <summary>Runs an operation, makes its outcome durable, and gives its result as JSON.</summary>
    public byte[] Run(string id, Func<PlayerContext, object> operation)
    {
        lock (_gate)
        {
            var context = Begin(id);
            Prepare(context);
            var result = operation(context);
            Catalogue.FollowUp(context);
            var state = Wire.Serialize(context.Player);
            var reply = result == context.Player ? state : Wire.Serialize(result);
            store.Save(context.Player, state, context.Notes);
            return reply;
        }
    }

    /// <summary>Does what has fallen due, and gives the state as JSON if that changed it.</summary>
    public byte[]? Tick(string id)
    {
        lock (_gate)
        {
            var context = Begin(id);
            var before = Wire.Serialize(context.Player);
            Catalogue.CatchUp(context);
            var after = Save(context);
            return after.AsSpan().SequenceEqual(before) ? null : after;
        }
    }

    private static void Prepare(PlayerContext context)
    {
        // Nearly anything can change a rate or a cap, so the time up to now is always booked at the old ones first.
        Production.Settle(context);
        Catalogue.CatchUp(context);
        context.Granted.Clear();
    }

    private PlayerContext Begin(string id)
    {
        var (player, notes) = store.Load(id);
        return Begin(player, notes);
    }

    private PlayerContext Begin(PlayerData player, Notes notes)
    {
        player.system.UpdatedAt = NowFor(player);
        return new PlayerContext(new PlayerSheet(tables, player), notes, store, random);
    }

    private byte[] Save(PlayerContext context)
    {
        Catalogue.FollowUp(context);
        var state = Wire.Serialize(context.Player);
        store.Save(context.Player, state, context.Notes);
        return state;
    }

    /// <summary>While the clock is behind a player's time, theirs goes on from where it was.</summary>
    private DateTime NowFor(PlayerData player)
    {
        var (clock, timestamp) = (time.GetUtcNow().UtcDateTime, time.GetTimestamp());
        var elapsed = time.GetElapsedTime(_lastTimestamps.GetValueOrDefault(player._id, timestamp), timestamp);
        _lastTimestamps[player._id] = timestamp;
        var last = player.system.UpdatedAt;
        return clock >= last ? clock : last.AddTicks(Math.Max(elapsed.Ticks, 0));
    }
}
