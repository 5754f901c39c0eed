using System.Reflection;

namespace Driftport.LocalServer;

/// <summary>A method that clients may call.</summary>
internal sealed class Operation(MethodInfo method)
{
    private readonly (Type, bool)[] _parameters =
    [
        .. from parameter in method.GetParameters().Skip(1)
           let nullability = new NullabilityInfoContext().Create(parameter)
           select (parameter.ParameterType, nullability.WriteState == NullabilityState.Nullable),
    ];

    /// <summary>Checks a request's arguments, and gives the call that is left to make.</summary>
    public Func<PlayerContext, object> Bind(RpcRequest request)
    {
        var arguments = request.Bind(_parameters);
        return context => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [context, .. arguments], null)!;
    }
}
