using Serilog;

namespace Driftport.Client.Core;

// The account's operations, and the renewals that several screens ask for.
public sealed partial class Game
{
    private const float StorePageDelaySeconds = 0.5f;

    /// <summary>How the last sign-in to the game service ended.</summary>
    public static SignInStatus GoogleSignInStatus { get; set; } = SignInStatus.Cancelled;

    public bool LinkGoogle => !string.IsNullOrEmpty(Player.GoogleId);

    /// <summary>The roguelike run is being renewed.</summary>
    public bool rougeChecking { get; private set; }

    public async Task ChangeName(string newName)
    {
        await Request(server => server.ChangeName(newName));
        Space?.PlayerHud.m_T_RaceName.Text = Player.system.Name;
        ShowChangedPlayer();
        DialoguePanel.m_function.Page = "no";
    }

    public async Task ChangeFace(string newFace)
    {
        await Request(server => server.ChangeFace(newFace));
        ShowChangedPlayer();
    }

    /// <summary>Signs in to the game service and ties the account to it.</summary>
    public async Task linkGoogleAccount()
    {
        using (new Guard(NetworkWait, NetworkHide))
        {
            var signIn = await SignIn();
            GoogleSignInStatus = signIn.Status;
            var linked = signIn.Status == SignInStatus.Success
                && await Request(server => server.linkGoogleAccount(signIn.UserId, signIn.DisplayName));
            if (!linked)
                TipsShow(Tables.System_Tips.tips20).Forget();

            ShowProfile(linked ? "ChangeSuccess" : "no");
        }

        if (GoogleSignInStatus == SignInStatus.Success)
            return;

        await Frames.Delay(StorePageDelaySeconds);
        Phone.Links.Open(GameApp.Settings.GameServiceStorePage);
    }

    public async Task UnlinkGoogleAccount()
    {
        await Request(server => server.UnlinkGoogleAccount());
        GoogleSignInStatus = SignInStatus.Cancelled;
        ShowProfile("no");
    }

    /// <summary>Renews the plays of the rewarded videos.</summary>
    public async Task GetAdsNewPlayNum()
    {
        await Request(server => server.GetAdsNewPlayNum());
        Adv?.UI.Show();
        Adv?.UI.m_Panel_AdvIdle.Show();
        Pass?.UI.m_Panel_Income.Show();
        Pass?.UI.m_Panel_Store.Show();
        Casino?.UI.m_Panel_Income.Show();
    }

    public async Task RefreshPvPTicket()
    {
        await Request(server => server.RefreshPvPTicket());
        Adv?.UI.m_Panel_PvP.m_Panel_ChoicePvP.PvPTicketsShow();
    }

    /// <summary>Replaces a roguelike run that has expired, and leaves its map.</summary>
    public async Task RefreshRouge()
    {
        using var busy = Guard.Flag(up => rougeChecking = up);
        await Request(server => server.RefreshRouge());
        // A walk that still waits belongs to the old run, and must not be taken on the new one's map.
        Battle.RougeNodeWon = null;
        RefreshTodayRougeGame();
        if (UITools.InRouge)
            SceneLoader.LoadScene(AdventureSceneName).Forget();
    }

    private static async Task<SignInResult> SignIn()
    {
        try
        {
            return await Phone.Account.SignIn();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Warning(failure, "The game service could not sign in");
            return new SignInResult(SignInStatus.InternalError);
        }
    }

    private void ShowChangedPlayer()
    {
        Pass?.UI.Show();
        Adv?.UI.Show();
        Space?.UI.Show();
        ShowProfile("no");
    }

    private void ShowProfile(string page)
    {
        PlayerInfo.Content.Show();
        PlayerInfo.Content.m_Funciton.Page = page;
    }
}
