using Serilog;

namespace Driftport.Client.Economy;

/// <summary>Keeps a rewarded video ready for each placement, and turns a finished view into its operation.</summary>
public sealed partial class AdManager
{
    private readonly Dictionary<AdvType, string> _adUnitIds =
        Enum.GetValues<AdvType>().ToDictionary(type => type, type => GameApp.Settings.AdUnits[type.ToString()]);

    private readonly Dictionary<AdvType, IRewardedVideo> _rewardedAds = [];

    /// <summary>The placements whose video is on screen, each with what its caller waits for: was it watched?</summary>
    private readonly Dictionary<AdvType, TaskCompletionSource<bool>> _adIsPlaying = [];

    public void LoadAllAds()
    {
        foreach (var type in _adUnitIds.Keys)
            LoadRewardedAd(type).Forget();
    }

    public async Task LoadRewardedAd(AdvType type)
    {
        if (_adIsPlaying.ContainsKey(type))
        {
            Log.Information("Rewarded ad of type {Type} is currently playing. Skipping reload.", type);
            return;
        }

        if (_rewardedAds.Remove(type, out var used))
            used.Dispose();
        try
        {
            var ad = await Phone.Videos.Load(_adUnitIds[type]);
            if (_rewardedAds.TryAdd(type, ad))
                RegisterReloadHandler(ad, type);
            else // A load that overlapped this one has won.
                ad.Dispose();
        }
        catch (IOException failure)
        {
            Log.Warning("Rewarded ad failed to load an ad with error: {Error}", failure.Message);
        }
    }

    /// <summary>What a video button does: the video, or with the no-ads card its reward at once.</summary>
    /// <inheritdoc cref="ShowRewardedAd"/>
    public Task Offer(AdvType type, string itemId = "1", string npcId = "1") =>
        Game.Instance.HaveNoAdsCard ? HandleReward(type, itemId, npcId) : ShowRewardedAd(type, itemId, npcId);

    /// <summary>Shows a placement's video, and runs its operation if it is watched to its end.</summary>
    /// <returns>A task that ends when all of that is over, with or without a reward.</returns>
    public async Task ShowRewardedAd(AdvType type, string itemId, string npcId)
    {
        if (_rewardedAds.GetValueOrDefault(type) is not { CanShow: true } ad || _adIsPlaying.ContainsKey(type))
        {
            Log.Warning("Rewarded ad of type {Type} is not ready to be shown.", type);
            Game.Instance.TipsShow(Game.Tables.System_Tips.VideoNotReady).Forget();
            LoadRewardedAd(type).Forget();
            return;
        }

        var view = _adIsPlaying[type] = new TaskCompletionSource<bool>();
        using (Guard.Flag(HoldScreens))
        {
            ad.Show(() => view.TrySetResult(true));
            if (!await view.Task)
                return;
        }

        await RewardUser(type, itemId, npcId);
    }

    /// <summary>Takes every video off the screen unwatched: what it would pay for belongs to a lost scene.</summary>
    public void CloseAll()
    {
        foreach (var type in _adIsPlaying.Keys.ToList())
            EndView(type);
    }

    private static void HoldScreens(bool held)
    {
        Game.PlayAd = held;
        Game.Instance.Pass?.UI.Touchable = !held;
        Game.Instance.Adv?.UI.Touchable = !held;
    }

    private void RegisterReloadHandler(IRewardedVideo ad, AdvType type)
    {
        ad.Closed += () => EndView(type);
        ad.Failed += reason =>
        {
            Log.Warning("Rewarded ad of type {Type} could not be shown: {Reason}", type, reason);
            EndView(type);
        };
    }

    /// <summary>Tells the caller that no reward came, unless one has, and loads the placement a fresh video.</summary>
    private void EndView(AdvType type)
    {
        if (_adIsPlaying.Remove(type, out var view))
            view.TrySetResult(false);
        LoadRewardedAd(type).Forget();
    }
}
