namespace Driftport.LocalServer;

/// <summary>Marks a hook that keeps something in step with the rest of the state. It runs before every save.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class FollowUpAttribute : Attribute;
