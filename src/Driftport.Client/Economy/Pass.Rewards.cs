/*
 * Claims the boost, the event rewards and the mail attachments. Each method awaits Send, which
 * returns the granted rewards where there are any, then updates its panel and presents them.
 * Reward windows come last, except for the battle pass.
 */
namespace Driftport.Client.Scenes;

// The stage's operations for the boost, the events and the mail. An open mail list follows every reply by itself.
public sealed partial class Pass
{
    public async Task GetAdvBuff()
    {
        await Send(server => server.GetAdvBuff());
        Audio.PlayInterface("buff");
        UI.m_Panel_Income.Show();
    }

    public async Task GetSevenDayItem()
    {
        var rewards = await Send(server => server.GetSevenDayItem());
        UI.m_Panel_7Day.Show();
        await PresentWithHeroes(rewards);
    }

    public async Task GainBattlePassItem()
    {
        // The inner await runs first: the claim, then the reward window, and only then the panel's
        // redraw.
        await Game.Instance.ShowReward(await Send(server => server.GainBattlePassItem()));
        UI.m_Panel_BattlePass.Show();
    }

    public Task ReadMail(string mailId) => Send(server => server.ReadMail(mailId));

    public Task DeleteAllReadMail() => Send(server => server.DeleteAllReadMail());

    public async Task DeleteMail(string mailId)
    {
        await Send(server => server.DeleteMail(mailId));
        UI.m_Panel_Mail.m_Function.Page = "no";
    }

    public async Task GainMail(string mailId)
    {
        var rewards = await Send(server => server.GainMail(mailId));
        // Leaves the opened mail before the reward windows come up over the list.
        UI.m_Panel_Mail.m_Function.Page = "no";
        await PresentWithHeroes(rewards);
    }

    public async Task GainAllMail() => await PresentWithHeroes(await Send(server => server.GainAllMail()));
}
