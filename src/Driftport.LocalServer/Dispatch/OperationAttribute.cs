namespace Driftport.LocalServer;

/// <summary>
/// Lets clients call a public static method, by its own name unless another is given. It takes a
/// <see cref="PlayerContext"/> and then the request's arguments, and returns the reply.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OperationAttribute(string? wireName = null) : Attribute
{
    public string? WireName => wireName;
}
