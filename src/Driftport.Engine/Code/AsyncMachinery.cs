using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftport.Engine.Code;

/// <summary>
/// Compiles ahead the runtime's code that runs an asynchronous method the first time it waits. That code is generic
/// over the method's state machine, in a release build a value type of the game's own, so no image compiled in
/// advance holds it: the frame that first sends a request would otherwise compile a dozen methods for each
/// asynchronous step on its way.
/// </summary>
public static class AsyncMachinery
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.DeclaredOnly;

    /// <summary>The state machines of an assembly's asynchronous methods, each with a way to compile its code.</summary>
    /// <remarks>Each step compiles one; a step fails alone, as a runtime may lay its builders out otherwise.</remarks>
    public static IEnumerable<(Type Machine, Action Prepare)> StepsFor(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsInterface && typeof(IAsyncStateMachine).IsAssignableFrom(type)
        let machine = Closed(type)
        where machine is not null
        select (machine, (Action)(() => Prepare(machine)));

    /// <summary>Compiles what the builder of a state machine runs for it, and what that builder leans on.</summary>
    public static void Prepare(Type machine)
    {
        var fields = machine.GetFields(Everything).Select(field => field.FieldType).ToList();
        if (fields.Find(IsBuilder) is not { } builder)
            return;

        // A machine keeps the awaiter of each kind that its method waits on in a field of its own.
        var awaiters = fields.Where(typeof(INotifyCompletion).IsAssignableFrom).Distinct().ToList();
        foreach (var type in BuildersBehind(builder))
            PrepareBuilder(type, machine, awaiters);
    }

    /// <summary>A builder, the builders it hands its work to, and the helper that they all start with.</summary>
    private static IEnumerable<Type> BuildersBehind(Type builder)
    {
        var seen = new HashSet<Type>();
        var next = new Queue<Type>([builder]);
        while (next.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;

            yield return type;
            foreach (var field in type.GetFields(Everything).Select(field => field.FieldType))
            {
                // A builder without a result keeps the task of an empty one, and hands its work to that one's builder.
                if (IsBuilder(field))
                    next.Enqueue(field);
                else if (field.IsConstructedGenericType && field.GetGenericTypeDefinition() == typeof(Task<>))
                    next.Enqueue(typeof(AsyncTaskMethodBuilder<>).MakeGenericType(field.GetGenericArguments()));
            }
        }

        if (builder.Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore") is { } core)
            yield return core;
    }

    private static bool IsBuilder(Type type) => type.Name.Contains("MethodBuilder", StringComparison.Ordinal);

    private static void PrepareBuilder(Type builder, Type machine, List<Type> awaiters)
    {
        foreach (var method in builder.GetMethods(Everything).Where(method => method.IsGenericMethodDefinition))
        {
            var arity = method.GetGenericArguments().Length;
            if (arity == 1)
                PrepareMethod(method, machine);
            else if (arity == 2)
                awaiters.ForEach(awaiter => PrepareMethod(method, awaiter, machine));
        }

        // The box that keeps a waiting state machine on the heap, generic over the builder's result and the machine.
        foreach (var nested in builder.GetNestedTypes(Everything).Where(type => type.IsGenericTypeDefinition))
        {
            var arguments = builder.GetGenericArguments().Append(machine).ToArray();
            if (nested.GetGenericArguments().Length != arguments.Length)
                continue;

            var box = nested.MakeGenericType(arguments);
            RuntimeHelpers.RunClassConstructor(box.TypeHandle);
            var handles = Handles(box);
            foreach (var method in box.GetMethods(Everything).Where(method => !method.IsAbstract))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            foreach (var constructor in box.GetConstructors(Everything))
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle, handles);
        }
    }

    private static void PrepareMethod(MethodInfo definition, params Type[] arguments)
    {
        try
        {
            var method = definition.MakeGenericMethod(arguments);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Handles(method.DeclaringType!));
        }
        catch (ArgumentException)
        {
            // The method's constraints do not take this awaiter.
        }
    }

    /// <summary>What a method of a type that may be generic is compiled for: the type's own arguments.</summary>
    private static RuntimeTypeHandle[] Handles(Type owner) =>
        owner.IsGenericType ? [.. owner.GetGenericArguments().Select(type => type.TypeHandle)] : [];

    /// <summary>The machine of a generic method, closed over objects: the code for all reference types is one.</summary>
    private static Type? Closed(Type machine)
    {
        if (!machine.ContainsGenericParameters)
            return machine;

        try
        {
            return machine.MakeGenericType([.. machine.GetGenericArguments().Select(_ => typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
