namespace Driftport.Client.Combat;

// Speed and auto, the turn counter, and the watch on a roguelike run's time.
public sealed partial class Battle
{
    private const float NormalSpeed = 1.5f;
    private const float DoubleSpeed = 2;

    private int _shownTurn;

    /// <summary>The battle is leaving its scene by itself.</summary>
    public bool isLoadingScene { get; private set; }

    private UI_Panel_BattleStart Controls => UI.m_Panel_BattleStart;

    public static void SaveBattleSpeed2(bool selectSpeed2) =>
        Game.Instance.Request(server => server.SaveBattleSpeed2(selectSpeed2)).Forget();

    public static void SaveBattleAuto(bool selectAtuo) =>
        Game.Instance.Request(server => server.SaveBattleAuto(selectAtuo)).Forget();

    protected override void OnFrame()
    {
        if (BattleConfig is null)
            return;

        // The counter runs one past the last turn, which is not for the player to see.
        var turn = Math.Min(Turn, BattleConfig.MaxTurn);
        if (turn != _shownTurn)
            UI.m_Panel_Player.m_T_Turn.Set("n1", _shownTurn = turn).Set("n2", BattleConfig.MaxTurn);

        if (!isLoadingScene && UITools.InRouge && Rouge.RougeExpired)
        {
            isLoadingScene = true;
            SceneLoader.LoadScene(Game.Instance.AdventureSceneName).Forget();
        }
    }

    // A pause that the change of scene closes puts the fight's speed back, which must not follow the player out.
    protected override void OnDestroy() => Clock.Scale = 1;

    private void ApplySpeed() => Clock.Scale = Controls.m_Btn_Speed2.Selected ? DoubleSpeed : NormalSpeed;

    private void SetupSpeedAndAutoButtons()
    {
        var (speed, auto) = (Controls.m_Btn_Speed2, Controls.m_Btn_Auto);
        if (BattleMode == BattleMode.pvp)
        {
            speed.Selected = auto.Selected = true;
            speed.Visible = auto.Touchable = false;
            return;
        }

        speed.Selected = Game.Player.system.BattleSelectSpeed2;
        auto.Selected = Game.Player.system.BattleSelectAuto;
        speed.Clicked.Add(ApplySpeed);
        speed.Clicked.Add(() => SaveBattleSpeed2(speed.Selected));
        auto.Clicked.Add(() => SaveBattleAuto(auto.Selected));
    }
}
