namespace Driftport.LocalServer;

/// <summary>
/// Marks a hook that does what has fallen due with time. It runs before every operation, and on a slow timer while the
/// player is connected. It must change nothing when nothing is due, since every change is pushed to the client.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CatchUpAttribute : Attribute;
