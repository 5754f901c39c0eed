namespace Driftport.Client.Net;

public sealed partial class Server
{
    /// <summary>Whether this version of the app may play.</summary>
    public Task<bool> CheckAppVersion(string version) => Call<bool>("CheckAppVersion", [version]);

    /// <summary>An empty account id asks for a new account; the other two are empty unless signed in.</summary>
    public Task<PlayerData> Login(string id, string GoogleId, string GoogDisplayName) =>
        Call<PlayerData>("Login", [id, GoogleId, GoogDisplayName]);

    public Task<PlayerData> AfterWatchingCut() => Call<PlayerData>("AfterWatchingCut", []);

    public Task<BoolPlayerData> linkGoogleAccount(string GoogleId, string GoogleDisplayName) =>
        Call<BoolPlayerData>("linkGoogleAccount", [GoogleId, GoogleDisplayName]);

    public Task<PlayerData> UnlinkGoogleAccount() => Call<PlayerData>("UnlinkGoogleAccount", []);

    public Task<PlayerData> ChangeName(string newName) => Call<PlayerData>("ChangeName", [newName]);

    public Task<PlayerData> ChangeFace(string newFace) => Call<PlayerData>("ChangeFace", [newFace]);

    /// <summary>Records how far the guide has come.</summary>
    public Task<PlayerData> SaveDialog(int dialogClass, string? sceneName) =>
        Call<PlayerData>("SaveDialog", [dialogClass, sceneName]);

    public Task<PlayerData> GetAdsNewPlayNum() => Call<PlayerData>("GetAdsNewPlayNum", []);
}
