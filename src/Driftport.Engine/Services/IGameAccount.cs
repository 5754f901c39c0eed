namespace Driftport.Engine.Services;

/// <summary>The player's account with the device's game service.</summary>
public interface IGameAccount
{
    /// <summary>Signs in only if that needs nothing from the player.</summary>
    Task<SignInResult> SignInAutomatically();

    /// <summary>Signs in because the player has asked to.</summary>
    Task<SignInResult> SignIn();
}
