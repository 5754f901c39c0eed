using System.Reflection;
using Driftport.Client.Core;
using Driftport.Engine.Code;
using Serilog;

namespace Driftport.Client.Net;

public sealed partial class Server
{
    private static Task? _preparing;

    /// <summary>
    /// Has a worker thread write a request with every kind of argument, read every kind of reply with every member
    /// filled, fold such a state into another, and compile the runtime's code around the game's asynchronous methods,
    /// so that the frame that first sends or receives one does not wait for the serializer to learn its types, or for
    /// their code to be compiled. Once for the app; later calls give the same task.
    /// </summary>
    public static Task PrepareWire() => _preparing ??= StartPreparing();

    /// <summary>What replies are read as: the message that frames each, and the result of every operation.</summary>
    internal static IEnumerable<Type> ReplyTypes() =>
        Operations()
            .Select(operation => operation.ReturnType)
            .Where(type => type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Task<>))
            .Select(task => typeof(Response<>).MakeGenericType(task.GetGenericArguments()))
            .Distinct()
            .Prepend(typeof(Notification))
            .Prepend(typeof(Response));

    /// <summary>What the operations are called with, as a request carries it.</summary>
    internal static IEnumerable<Type> ArgumentTypes() =>
        Operations().SelectMany(operation => operation.GetParameters()).Select(p => p.ParameterType).Distinct();

    private static IEnumerable<MethodInfo> Operations() =>
        typeof(Server).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.ContainsGenericParameters);

    /// <summary>What the worker does, one step at a time; each may fail alone.</summary>
    internal static IEnumerable<Action> PreparingSteps()
    {
        // The arguments cross the wire as objects, each written as what it is.
        yield return () => Wire.Serialize(new Request("2.0", "", [.. ArgumentTypes().Select(Wire.Prepare)], 0));
        foreach (var type in ReplyTypes())
            yield return () => Wire.Prepare(type);

        // A reply's state is then folded into the live one, each record field by field, whose first copies of a kind
        // are slow: the runtime builds a way to reach each field once it has been reached a few times.
        yield return () =>
        {
            var (snapshot, live) = (SampleState(), SampleState());
            for (var fold = 0; fold < 3; fold++)
                snapshot.CopyTo(live);
        };

        // The game's requests wait in its asynchronous methods, whose runtime code is compiled the first time each
        // waits: for the first request after the base, a few dozen methods in the frame that answers it.
        foreach (var (_, prepare) in AsyncMachinery.StepsFor(typeof(Server).Assembly))
            yield return prepare;
    }

    private static Task StartPreparing()
    {
        var done = new TaskCompletionSource();
        var worker = new Thread(() =>
        {
            foreach (var step in PreparingSteps())
                Run(step);
            done.SetResult();
        })
        {
            Name = "Wire ahead",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        return done.Task;
    }

    private static PlayerData SampleState()
    {
        var state = (PlayerData)Wire.Prepare(typeof(PlayerData))!;
        state.system.UpdatedAt = DateTime.UnixEpoch;
        return state;
    }

    private static void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            // The real message goes as it would have; it only takes longer the first time.
            Log.Debug(failure, "Could not prepare the wire ahead");
        }
    }
}
