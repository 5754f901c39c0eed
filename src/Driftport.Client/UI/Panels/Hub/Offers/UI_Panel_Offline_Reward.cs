/*
 * Shows what was earned while the player was away and lets it be claimed for a video or for
 * diamonds. Show fills in the reward, the time away and its limit, and both Gain methods go
 * through Claim with a different server operation. Too few diamonds lead to the notice that more
 * are needed, not to a request.
 */
namespace Driftport.Client.UI;

/// <summary>What the buildings made while the game was closed, with two ways to multiply it.</summary>
public sealed partial class UI_Panel_Offline_Reward
{
    public void Show(double reward)
    {
        var cap = TimeSpan.FromSeconds(Game.Sheet.GainLimit);
        var away = Game.Player.system.UpdatedAt - Game.Player.system.OfflineAt;
        m_T_Reward.Text = CalcUtils.FormatNumber(reward);
        m_TimeLimit.Set("n1", cap.TotalHours);
        m_T_time.Text = Countdown.Format(away);
        m_T_HeroNum.Text = $"{Game.Sheet.HeroCount}";
        m_Bar_Time.Max = 1;
        // The bar shows the time away as a share of the limit: 3 hours of 12 give 0.25. Without a
        // limit the division would yield no finite number, so it shows 0.
        m_Bar_Time.Value = cap > TimeSpan.Zero ? away / cap : 0;
    }

    public Task GainOffline_Adv() => Claim(server => server.GainOffline_Adv());

    public Task GainOffline_Diamond() => Claim(server => server.GainOffline_Diamond());

    partial void Init()
    {
        m_Btn_Adv.m_title.Set("n1", OfflineBonus.VideoTimes);
        m_Btn_MoenyReward.m_123.Set("n1", OfflineBonus.DiamondTimes);
        m_Btn_MoenyReward.m_title.Text = $"{OfflineBonus.DiamondPrice}";

        m_n3.Clicked.Set(() => Game.Instance.Offline.Hide());
        m_Btn_Adv.Clicked.Set(() => NetworkManager.Instance.Ad.Offer(AdManager.AdvType.OfflineMoneyReward));
        m_Btn_MoenyReward.Clicked.Set(() => Game.Sheet.Stock(ItemIds.Diamond) >= OfflineBonus.DiamondPrice
            ? GainOffline_Diamond()
            : Game.Instance.NeedMoreShow(Game.Tables.FindItem(ItemIds.Diamond).Name));
    }

    private static async Task Claim(Func<Server, Task<PlayerData>> operation)
    {
        var hub = Game.Instance;
        // The window closes only after the request has come back; if it throws, the window stays
        // open and no sound plays.
        await hub.Request(operation);
        Audio.PlayInterface("collect");
        hub.Pass?.UI.Show();
        hub.Pass?.CloseSubPanel();
        hub.Offline.Hide();
    }
}
