using Serilog;

namespace Driftport.Client.Core;

// The one way to the server: the wait overlay, the merge of the reply, and what happens when it is a refusal.
public sealed partial class Game
{
    private const float LongWaitSeconds = 1;

    private int _waiting;
    private CancellationTokenSource? _internetCts;

    /// <summary>The overlay that takes all touches while a reply is awaited.</summary>
    public Window<UI_Panel_Server> Internet { get; private set; } = null!;

    /// <summary>Whether an operation is waiting for its reply under the overlay.</summary>
    public bool IsWaiting => _waiting > 0;

    /// <summary>Sends an operation under the wait overlay and merges the state that it answers with.</summary>
    /// <exception cref="OperationCanceledException">
    /// The server refused, which the player has been told, or the scene has ended. The rest of the caller is
    /// skipped, and nothing reports it again.
    /// </exception>
    public Task Request(Func<Server, Task<PlayerData>> send, bool overlay = true) => Send(send, Merge, overlay);

    /// <inheritdoc cref="Request(Func{Server, Task{PlayerData}}, bool)"/>
    public Task<Draw[]> Request(Func<Server, Task<RewardData>> send) => Send(send, reply => reply.Apply());

    /// <inheritdoc cref="Request(Func{Server, Task{PlayerData}}, bool)"/>
    public Task<int> Request(Func<Server, Task<IntPlayerData>> send) => Send(send, reply => reply.Apply());

    /// <inheritdoc cref="Request(Func{Server, Task{PlayerData}}, bool)"/>
    public Task<bool> Request(Func<Server, Task<BoolPlayerData>> send) => Send(send, reply => reply.Apply());

    /// <inheritdoc cref="Request(Func{Server, Task{PlayerData}}, bool)"/>
    public Task<int[]> Request(Func<Server, Task<PvPPEnd>> send) => Send(send, reply => reply.Apply());

    /// <inheritdoc cref="Request(Func{Server, Task{PlayerData}}, bool)"/>
    public Task<RankPlayerData[]> Request(Func<Server, Task<PvPPlayerData>> send) => Send(send, reply => reply.Apply());

    /// <summary>Like <c>Request</c>, for an answer that carries no state: a ranking, a flag, a number.</summary>
    public Task<T> Ask<T>(Func<Server, Task<T>> send, bool overlay = true) => Send(send, reply => reply, overlay);

    /// <summary>Raises the overlay. It stays until each call has had its <see cref="NetworkHide"/>.</summary>
    public void NetworkWait()
    {
        Internet.Show();
        if (_waiting++ > 0)
            return;

        Internet.Content.m_long.SetYes(false);
        _internetCts = new CancellationTokenSource();
        ShowLongWait(_internetCts.Token).Forget();
    }

    public void NetworkHide()
    {
        if (_waiting == 0 || --_waiting > 0)
            return;

        Internet.Hide();
        _internetCts?.Cancel();
    }

    private static PlayerData Merge(PlayerData reply)
    {
        reply.Apply();
        return reply;
    }

    private async Task<TResult> Send<TReply, TResult>(
        Func<Server, Task<TReply>> send, Func<TReply, TResult> merge, bool overlay = true)
    {
        // A hub whose scene has ended must not cover another scene.
        using var wait = overlay && !IsDestroyed ? new Guard(NetworkWait, NetworkHide) : null;
        try
        {
            var result = merge(await send(NetworkManager.Instance.server));

            // The state matters to the next scene too; the panels that the caller would redraw are gone.
            Lifetime.ThrowIfCancellationRequested();
            return result;
        }
        catch (RefusedException refusal)
        {
            Log.Warning("The server refused an operation: {Reason}", refusal.Message);
            Instance.ShowRefusal(Tables.Translate(refusal.Message));
            throw new OperationCanceledException(refusal.Message, refusal);
        }
    }

    private async Task ShowLongWait(CancellationToken hidden)
    {
        await Frames.Delay(LongWaitSeconds, hidden);
        Internet.Content.m_long.SetYes(true);
    }
}
