namespace Driftport.Client.UI;

/// <summary>The adventure's screen: the road of battles, and the gate to every other kind of fight.</summary>
public sealed partial class UI_Panel_Adv
{
    /// <summary>The battle rewards that lead with draw tickets.</summary>
    public List<Draw_Battle> AllExDrawBattle =>
        [.. Game.Tables.Draw_Battle.Where(row => row.ItemNum[0].id == ItemIds.DrawTicket)];

    private static Game Hub => Game.Instance;

    public void Show()
    {
        var next = Game.Player.system.BattleId;
        m_Btn_GoBattle.m_T_BattleName.Text = Game.Tables.FindBattle(next).name;
        m_Panel_PlayerInfo.Show();
        ShowRoad(next);
        ShowGuide(next);
    }

    /// <summary>Advertises a battle ahead with its rewards.</summary>
    public void ShowExBattle(Battle_Config exBattleConfig, Draw_Battle exExDrawBattle)
    {
        m_Panel_RewarGuide.m_T_Reward.Set("n1", exBattleConfig.name);
        UITools.ShowReward(m_Panel_RewarGuide.m_List_Reward, exExDrawBattle.ItemNum);
    }

    /// <summary>Brings the idle pile up to date and opens it.</summary>
    public async Task Roll()
    {
        await Hub.Adv!.RollAdvIdle();

        // A roll that is still on its way, or was refused earlier in the visit, has not filled the page.
        m_Panel_AdvIdle.Show();
        m_function.Page = "idleReward";
    }

    /// <summary>Enters the roguelike, with a new run if the last one has expired.</summary>
    public async Task GoRouge()
    {
        var expired = Game.Player.rouges.ShelfLife <= MiniGameServer.Utc;
        if (expired && Hub.rougeChecking)
            return;

        using var untouchable = Guard.Untouchable(m_Btn_Rouge);
        if (expired)
            await Hub.RefreshRouge();

        untouchable.Keep();
        LeaveFor(Hub.RougeSceneName);
    }

    public void OpenArena()
    {
        m_function.Page = "PvP";
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        m_Panel_PvP.Show();
    }

    public void EnterBattle(BattleMode mode, BattlePlayLoadTo purpose, string scene)
    {
        (Battle.BattleMode, Battle.BattleLoadTo) = (mode, purpose);
        LeaveFor(scene);
    }

    partial void Init()
    {
        m_Btn_GoBattle.Clicked.Add(() =>
            EnterBattle(BattleMode.normal, BattlePlayLoadTo.prepare, Hub.NormalBattleSceneName));
        m_Btn_TeamEdit.Clicked.Add(() => EnterBattle(BattleMode.normal, BattlePlayLoadTo.edit, Hub.EditSceneName));
        m_Btn_PvP.Clicked.Add(GoToArena);
        m_Btn_Battle_2.Clicked.Add(OpenBoss);
        m_Btn_Rouge.Clicked.Add(() => GoRouge().Forget());
        m_Btn_AdvItem.Clicked.Add(() => Roll().Forget());
        m_Panel_AdvIdle.m_n3.Clicked.Add(() => m_function.Page = "normal");
        m_Btn_Back.Clicked.Add(() =>
        {
            Stage.CloseAllWindows();
            LeaveFor(Hub.PassConfig.Scene);
        });
    }

    /// <summary>Fills the road so that the next battle is in its middle, except near either end.</summary>
    private void ShowRoad(int next)
    {
        var count = m_List_Battle.Children.Count;
        var first = Math.Clamp(next - count / 2, 1, Game.Tables.Battle_Config[^1].id - count + 1);
        for (var i = 0; i < count; i++)
        {
            var stop = m_List_Battle.ChildAt<UI_Btn_Battle>(i);
            stop._currentBattleConfig = Game.Tables.FindBattle(first + i);
            stop.Show(stop._currentBattleConfig);
        }
    }

    private void ShowGuide(int next)
    {
        var (guided, rewards) = AllExDrawBattle
            .Select(row => (Battle: SharedData.Find(Game.Tables.Battle_Config, battle => battle.Reward, row.id), row))
            .FirstOrDefault(pair => pair.Battle.id >= next);
        m_rewardguide.SetYes(guided is not null);
        if (guided is not null)
            ShowExBattle(guided, rewards);
    }

    private void GoToArena()
    {
        if (Adv.HasEnteredArena)
            OpenArena();
        else
            EnterBattle(BattleMode.pvp, BattlePlayLoadTo.edit, Hub.EditSceneName);
    }

    private void OpenBoss()
    {
        m_function.Page = "Boss";
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        m_Panel_Boss.Show();
    }

    private void LeaveFor(string scene)
    {
        // The whole screen, or a second button could change the request while the scene fades.
        Touchable = false;
        SceneLoader.LoadScene(scene).Forget();
    }
}
