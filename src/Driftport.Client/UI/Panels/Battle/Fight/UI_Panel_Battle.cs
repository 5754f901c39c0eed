namespace Driftport.Client.UI;

/// <summary>The root screen of a battle scene.</summary>
public partial class UI_Panel_Battle
{
    private const float ArenaIntroSeconds = 1;

    /// <summary>The time scale that the pause interrupted.</summary>
    public float _TimeScale { get; private set; } = 1;

    /// <summary>Where the numbers and words that rise over the units show: over their bars, under the rest.</summary>
    public SceneLayer Numbers { get; } = new();

    public void Show()
    {
        m_Panel_Player.Show(Battle.Instance);
        RefreshMyPowerShow();
        m_Pvp.SetYes(Battle.BattleMode == BattleMode.pvp);
        m_Panel_BattleStart.m_ship.SetYes(Battle.Instance.Ship is not null);
    }

    public void RefreshMyPowerShow() =>
        (Battle.IsEditing ? m_Lab_BattlePointPlayer : m_Panel_Player.m_Lab_BattlePointPlayer)
            .Show(UITools.CalculatePower(Battle.Instance.Heroes), "no");

    public void RefreshBattleLv() => m_Panel_Player.ShowBoss(Battle.Instance.Enemies[0]);

    /// <summary>Introduces the two sides of an arena battle, and then starts it.</summary>
    public async Task BeginPvPAnimation()
    {
        m_stage.Page = "PvPStart";
        m_Panel_PvPStart.Show();
        await Frames.Delay(ArenaIntroSeconds);
        m_stage.Page = "start";
        Battle.Instance.StartBattle();
    }

    public void AnnounceFight()
    {
        m_Lab_Fight.Visible = true;
        m_Fight.Play(() => m_Lab_Fight.Visible = false);
        Audio.Play("roar");
    }

    /// <summary>Cuts to a ship as it casts its ultimate.</summary>
    public void ShowShipSkill(Ship ship, Skill_Config ultimate)
    {
        var cutIn = m_Panel_ShipSkill;
        cutIn.m_player.SetYes(ship.IsPlayerUint);
        (ship.IsPlayerUint ? cutIn.m_T_Hero : cutIn.m_T_Hero_1).Text = ultimate.name;
        m_stage.Page = "shipskill";

        var rig = cutIn.m_Spine_Ship.ShowModel(Game.Instance.FindShip(ship.ShipID));
        (rig.Mirrored, rig.HasShadow, rig.Detail) = (ship.IsPlayerUint, false, ship.model.Detail);
        rig.Play(1, ultimate.Animation);
    }

    public void HideShipSkill()
    {
        m_Panel_ShipSkill.m_Spine_Ship.ReplaceModel(null);
        if (m_stage.Page == "shipskill")
            m_stage.Page = "start";
    }

    public void ShowVictory()
    {
        m_n26.ShowMode();
        ShowEnd(1, "victory");
    }

    /// <param name="refused">The server has not accepted the result, whatever it was.</param>
    public void ShowDefeat(bool refused)
    {
        m_n27.m_endtype.SetYes(Battle.BattleMode == BattleMode.rouge);
        m_n27.m_refused.SetYes(refused);
        m_n27.m_ship.Page = Game.Instance.ShipLimit ? "locked" : "open";
        ShowEnd(0, "defeat");
    }

    public void ShowArenaResult(bool won, int[] change)
    {
        m_Panel_PvPEnd.Show(won, change);
        ShowEnd(2, won ? "victory" : "defeat");
    }

    /// <summary>Ends the pause, at the speed that it interrupted.</summary>
    public void Resume()
    {
        Clock.Scale = _TimeScale;
        m_pause.SetYes(false);
    }

    public async Task saveTroop()
    {
        if (!CheckFormation())
            return;

        using var busy = Guard.Untouchable(m_Btn_SaveTeam);
        await Battle.SaveTroop(Battle.Instance.TroopIds, Battle.TroopIndex);
        busy.Keep();
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        var hub = Game.Instance;
        await SceneLoader.LoadScene(
            Battle.BattlePanelBackTo == BattlePlayBackTo.Adv ? hub.AdventureSceneName : hub.PassConfig.Scene);
    }

    private static bool CheckFormation()
    {
        if (Battle.Instance.Heroes is [])
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips19).Forget();
        return Battle.Instance.Heroes is not [];
    }

    private static string Retreat()
    {
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        return Battle.BattleMode == BattleMode.building || Battle.BattlePanelBackTo != BattlePlayBackTo.Adv
            ? Game.Instance.PassConfig.Scene
            : BattleExits.MapScene;
    }

    // The way back is wired before the set-up, so that it also works when the server refuses an arena opponent.
    // The units' bars come later, each in front of all the children, so the numbers end up just after them.
    partial void Init()
    {
        Insert(0, Numbers);
        m_Btn_Back.LeadsTo(Retreat);
        m_Btn_StartBattle.Clicked.Set(Start);
        m_Btn_SaveTeam.Clicked.Set(saveTroop);
        m_Panel_BattleStart.m_Btn_Back.Clicked.Set(Pause);
        m_Panel_BattleStart.m_Btn_Back.AnswersEscape(WayBack.Back);
    }

    private void Start()
    {
        if (Battle.Instance._dragging || !CheckFormation())
            return;

        m_Btn_StartBattle.Touchable = false;
        m_stage.Page = "start";
        Battle.Instance.StartBattle();
    }

    private void Pause()
    {
        (_TimeScale, Clock.Scale) = (Clock.Scale, 0);
        m_pause.SetYes(true);
        Game.Instance.DoubleConfirmShow(DoubleConfirmModelManage.BattlePause, "");
    }

    private void ShowEnd(int result, string sound)
    {
        m_victory.Index = result;
        m_stage.Page = "end";
        Audio.Play(sound);
    }
}
