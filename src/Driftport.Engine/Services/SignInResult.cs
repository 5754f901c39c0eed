namespace Driftport.Engine.Services;

/// <summary>The game service's answer; the two texts are empty unless it is a success.</summary>
public sealed record SignInResult(SignInStatus Status, string UserId = "", string DisplayName = "");
