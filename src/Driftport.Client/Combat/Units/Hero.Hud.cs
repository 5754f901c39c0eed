namespace Driftport.Client.Combat;

// What the battle screen shows of the unit.
public partial class Hero
{
    // JOIN: public UI_Hud_HeroBattle? HUD { get; private set; }

    /// <summary>Makes the health display that floats over it.</summary>
    public void HudInit()
    {
        // JOIN: make HUD, put it at child 0 of Battle.Instance.UI, HUD.Show(this), untouchable.
    }

    /// <summary>Shows its rage on its skill button.</summary>
    public virtual void RefreshAP()
    {
        // JOIN: the UI_Btn_BattleHeroSkill at Battle.Instance.Heroes.IndexOf(this): m_Bar_Ap and m_Max.
    }

    public void ShowHealth()
    {
        // JOIN: HUD?.Bar.Max = BattleConfig.Hp;
        // JOIN: HUD?.Bar.Value = HpCurrent;
    }

    protected override void OnLateFrame()
    {
        // JOIN: HUD?.Position = MathUtils.WorldToCanvasPosition(Point(HeightBone));
        foreach (var buff in Buffs)
            buff.FollowHolder();
    }

    private static void ShowBossLevel()
    {
        // JOIN: Battle.Instance.UI.RefreshBattleLv();
    }

    private void ShowHud(bool visible)
    {
        // JOIN: HUD?.Visible = visible;
    }

    private void ShowFallen()
    {
        ShowHud(false);
        // JOIN: disable its UI_Btn_BattleHeroSkill.
    }
}
