using Serilog;

namespace Driftport.Client.Casinos;

public sealed partial class Casino
{
    public async Task GainAll()
    {
        if (!AnimateGains())
            return;

        await Game.Instance.Request(server => server.CasinoGainAll());
        UI.Show();
    }

    /// <summary>Starts or lengthens the double income, after its video.</summary>
    public async Task GetCasinoAdvBuff()
    {
        await Game.Instance.Request(server => server.GetCasinoAdvBuff());
        UI.Show();
        UI.m_Panel_Income.Show();
    }

    /// <param name="x">The overseer's button is to buy the largest step instead of one level.</param>
    public async Task SaveCasinoHeroUpSelectMax(bool x)
    {
        await Game.Instance.Request(server => server.SaveCasinoHeroUpSelectMax(x));
        UI.m_Panel_ActivityBuild.Refresh();
    }

    public async Task GetCasinoRankRoad()
    {
        Log.Information("GetCasinoRankRoad()");
        var rewards = await Game.Instance.Request(server => server.GetCasinoRankRoad());
        UI.HandleRefreshCasinoBadge();
        UI.Show();
        await Game.Instance.ShowReward(rewards);
    }
}
