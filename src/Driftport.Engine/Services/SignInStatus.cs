namespace Driftport.Engine.Services;

/// <summary>How a sign-in to the game service ended.</summary>
public enum SignInStatus
{
    Success = 0,
    InternalError = 1,
    Cancelled = 2,
}
