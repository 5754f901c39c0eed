namespace Driftport.Engine.Services;

/// <summary>A desktop has no game service: nobody is signed in unasked, and asking gives a local profile.</summary>
internal sealed class LocalAccount : IGameAccount
{
    private const string ProfileKey = "LocalProfileId";

    public Task<SignInResult> SignInAutomatically() => Task.FromResult(new SignInResult(SignInStatus.Cancelled));

    public Task<SignInResult> SignIn()
    {
        var preferences = Current.Preferences;
        if (!preferences.Contains(ProfileKey))
        {
            preferences.Set(ProfileKey, $"local-{Guid.NewGuid():N}");
            preferences.Save();
        }

        return Task.FromResult(new SignInResult(SignInStatus.Success, preferences.GetString(ProfileKey), "Captain"));
    }
}
