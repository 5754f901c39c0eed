using Serilog;
using LoginMode = Driftport.Client.Net.NetworkManager.LoginMode;

namespace Driftport.Client.Net;

public sealed partial class LoginGame
{
    /// <summary>The preference that holds the account id.</summary>
    public const string AccountKey = "_id";

    /// <summary>The preferences that hold one account's progress.</summary>
    internal static readonly string[] AccountProgressKeys =
        ["NpcStates", "BtnLimitPopUpState", "overHeroGuidComplete", "rougePlayDialogue", "CasinoDialogue"];

    /// <summary>Installs the store's update if there is one, and tells whether it did. Declining it quits.</summary>
    public async Task<bool> CheckAndUpdateApp()
    {
        if (!await Phone.Store.IsUpdateAvailable())
            return false;

        var result = await Phone.Store.UpdateNow();
        if (result == UpdateResult.Cancelled)
            Quit();

        return result == UpdateResult.Installed;
    }

    internal static string FirstScene(LoginMode mode, AppSettings settings, T_System system) => mode switch
    {
        _ when settings.FirstScene is { } forced => forced,
        LoginMode.肉鸽场景 => "RougeBattleDesert",
        LoginMode.赌场 => "Pass_Activity_1",
        _ when system.AfterWatchingCut => system.Scene,
        _ => OpeningScene(settings),
    };

    internal static string OpeningScene(AppSettings settings) =>
        settings.Opening == OpeningForm.Video ? "BeginSceneVideo" : "BeginScene";

    private static SceneLoad Load(string scene)
    {
        try
        {
            return Director.Load(scene);
        }
        catch (Engine.ContentException failure)
        {
            throw new InvalidOperationException("Loading Scene failed", failure);
        }
    }

    private static void Remember(PlayerData player, string oldId)
    {
        // Whoever has the whole id can log in as the player.
        Log.Information("_id: …{Ending:l}", player._id.Length > 4 ? player._id[^4..] : "");
        Log.Information("uid: {Uid}", player.uid);
        if (player._id == oldId)
            return;

        Battle.RougeNodeWon = null;
        Preferences.Set(AccountKey, player._id);
        foreach (var key in AccountProgressKeys)
            Preferences.Delete(key);

        Preferences.Save();
    }

    private static async Task StartAds()
    {
        await Phone.Videos.Start();
        NetworkManager.Instance.Ad.LoadAllAds();
    }

    private static async Task StartSocialService()
    {
        if (!Phone.Social.IsStarted)
            await Phone.Social.Start();

        Phone.Social.ReportActivation();
    }

    private async Task Travel()
    {
        var network = NetworkManager.Instance;
        await network.Connect();
        UpdateLoadingBar(20);
        await CheckAndUpdateApp();
        if (!await network.server.CheckAppVersion(GameApp.Version))
        {
            UI.m_notice.Page = UpdateNotice;
            return;
        }

        var player = await LogIn(network.server);
        var loading = Load(FirstScene(network.loginScene, GameApp.Settings, player.system));
        UpdateLoadingBar(60);
        StartAds().Forget();
        StartSocialService().Forget();
        await Phone.Vendor.Start();

        UpdateLoadingBar(99);

        // A local server answers at once, and leaving during the fade-in would make the title flash.
        await Frames.Until(() => Director.Find<SceneLoader>() is not { IsRunning: true });
        HasArrived = true;
        SceneLoader.LoadSceneBefore(loading).Forget();
    }

    private async Task<PlayerData> LogIn(Server server)
    {
        var signIn = await Phone.Account.SignInAutomatically();
        Game.GoogleSignInStatus = signIn.Status;
        var oldId = Preferences.GetString(AccountKey);
        UpdateLoadingBar(40);

        // A sign-in that did not succeed may still carry an id, which the server must not link.
        var (userId, name) = signIn.Status == SignInStatus.Success ? (signIn.UserId, signIn.DisplayName) : ("", "");
        var player = await server.Login(oldId, userId, name);
        StateMerge.RequireComplete(player);
        PlayerData.Instance = player;
        MiniGameServer.SetTo(player.system.UpdatedAt);

        // Before anything else can fail, or the next try would make yet another account.
        Remember(player, oldId);
        return player;
    }
}
