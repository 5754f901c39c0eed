namespace Driftport.Client.Economy;

/// <summary>The controller of the adventure scene: the idle rolls, the open page's clock and the daily hours.</summary>
public sealed class Adv : Script
{
    private const float DesignAspect = 9f / 16;

    private readonly TimedRequest _cycleRoll;

    public Adv() => _cycleRoll = new TimedRequest(RollAdvIdle);

    /// <summary>Asks the next adventure scene to open the idle reward ("Idel" is "idle").</summary>
    public static bool OpenIdelUI { get; set; }

    public Camera mainCamera { get; set; } = null!;

    public UI_Panel_Adv UI { get; set; } = null!;

    /// <summary>A roll is on its way.</summary>
    public bool updateRoll { get; private set; }

    /// <summary>Whether the player has saved an arena troop; the score ("分数") is -1 until then.</summary>
    public static bool HasEnteredArena => Game.Player.pvps.PvP分数 != -1;

    private static Battle_System Hours => Game.Tables.Battle_System;

    public bool BossInTime() => Hours.BossIsOpen(MiniGameServer.Utc);

    public bool PvPInTime() => Hours.ArenaIsOpen(MiniGameServer.Utc);

    public DateTime GetBossEndTime() => Hours.BossEnd(MiniGameServer.Utc);

    public DateTime GetPvPEndTime() => Hours.ArenaEnd(MiniGameServer.Utc);

    public DateTime GetPvPEndDayTime() => GetPvPEndTime();

    /// <summary>Has the server add the completed cycles to the pile.</summary>
    /// <remarks>A roll that fails is not asked for again in this scene: the claim rolls by itself anyway.</remarks>
    public async Task RollAdvIdle()
    {
        if (updateRoll)
            return;

        updateRoll = true;
        await Game.Instance.Request(server => server.RollAdvIdle());
        UI.Show();
        UI.m_Panel_AdvIdle.Show();
        updateRoll = false;
    }

    /// <summary>Spends an arena ticket and enters the battle; without one it goes back to the port.</summary>
    public async Task CostPvPTicket()
    {
        var hub = Game.Instance;
        var spent = await hub.Request(server => server.CostPvPTicket());
        SceneLoader.LoadScene(spent ? hub.PvPSceneName : hub.PassConfig.Scene).Forget();
    }

    protected override void OnStart()
    {
        UI.Show();
        UI.m_Btn_AdvItem.Visible = Game.Instance.AdvIdle.Begin;
        FitCamera();
        if (Battle.BattleMode == BattleMode.pvp && HasEnteredArena)
            UI.OpenArena();
        if (OpenIdelUI && Game.Instance.AdvIdle.Begin)
            UI.Roll().Forget();

        OpenIdelUI = false;
    }

    protected override void OnFrame()
    {
        var idle = Game.Instance.AdvIdle;
        var progress = idle.Progress(MiniGameServer.Utc);
        UI.m_Btn_AdvItem.Show(progress >= idle.LimitProgress ? 1 : progress % 1);

        // A roll banks its cycles, so each is asked for once, and nothing more at the cap.
        if (idle.Begin && IdleCycles.Unrolled(Game.Player.system, idle.Progress(MiniGameServer.Utc)) > 0)
            _cycleRoll.Send();

        RunCountdowns();
    }

    private void RunCountdowns()
    {
        switch (UI.m_function.Page)
        {
            case "normal" or "idleReward":
                UI.m_Panel_AdvIdle.UpDateRushTime();
                break;
            case "PvP":
                UI.m_Panel_PvP.UpDateRushTime();
                break;
            case "Boss":
                UI.m_Panel_Boss.UpDateRushTime();
                UI.m_Panel_Boss.m_Panel_RewardList.UpDateRushTime();
                break;
        }

        if (UI.m_Panel_PvP.m_pvpfunction.Page == "choice")
            UI.m_Panel_PvP.m_Panel_ChoicePvP.UpDateRushTime();
    }

    /// <summary>A taller screen sees further by half of its extra height; the rest makes the picture larger.</summary>
    private void FitCamera()
    {
        // The lens is given for the design height, and by itself would see further by all of it.
        var tallness = DesignAspect / (Screen.Size.X / Screen.Size.Y);
        mainCamera.FieldOfView *= ((tallness - 1) * 0.5f + 1) / tallness;
    }
}
