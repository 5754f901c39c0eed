namespace Driftport.Client.Economy;

/// <summary>The idle adventure as the live state has it, and the two ways to claim its loot.</summary>
public sealed class AdvIdle
{
    /// <summary>Seconds for each cycle.</summary>
    public int RoundTime => IdleCycles.Seconds;

    public bool Begin => Game.Player.system.Idlebegin;

    public DateTime IdleStart => Game.Player.system.IdleStart;

    /// <summary>The cycles that were banked at <see cref="IdleStart"/>.</summary>
    public double IdleProgress => Game.Player.system.IdleProgress;

    /// <summary>The next battle, whose rates the patrol earns.</summary>
    public Battle_Config battleConfig => Game.Tables.FindBattle(Game.Player.system.BattleId);

    /// <summary>The pile that waits to be claimed.</summary>
    public T_AdvIdle[] AdvIdlesData => Game.Player.advIdles;

    /// <summary>Experience for each cycle.</summary>
    public double IdleExp => Game.Sheet.IdleExp;

    /// <summary>The cap in seconds.</summary>
    public double GainLimit => Game.Instance.HeroCount * 0.5 * TimeSpan.SecondsPerHour;

    /// <summary>The cap in hours.</summary>
    public double Limit => GainLimit / TimeSpan.SecondsPerHour;

    /// <summary>The cap in cycles.</summary>
    public int LimitProgress => IdleCycles.Limit(GainLimit);

    private static UI_Panel_Adv UI => Game.Instance.Adv!.UI;

    /// <inheritdoc cref="IdleCycles.Progress"/>
    public double Progress(DateTime currentTime) => IdleCycles.Progress(Game.Player.system, currentTime, LimitProgress);

    public Task GainAdvIdle() => Claim(server => server.GainAdvIdle());

    /// <summary>Claims the reward of the video: two hours' loot at once.</summary>
    public Task GainTwoHoursAdvIdle() => Claim(server => server.GainTwoHoursAdvIdle());

    private static async Task Claim(Func<Server, Task<RewardData>> send)
    {
        var rewards = await Game.Instance.Request(send);
        UI.Show();
        UI.m_Panel_AdvIdle.Show();
        await Game.Instance.ShowReward(rewards);
    }
}
