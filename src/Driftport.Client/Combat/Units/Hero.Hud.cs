/*
 * Pushes the unit's health and rage to its floating display and skill button. HudInit must run
 * first for the display; until then its updates are skipped. Damage and rage changes call the
 * refreshes, while each late frame only moves things.
 */
namespace Driftport.Client.Combat;

// What the battle screen shows of the unit.
public partial class Hero
{
    public UI_Hud_HeroBattle? HUD { get; private set; }

    private UI_Btn_BattleHeroSkill? SkillButton => Battle.Instance.UI.m_Panel_BattleStart.ButtonOf(this);

    /// <summary>Makes the health display that floats over it.</summary>
    public void HudInit()
    {
        HUD = Battle.Instance.UI.Insert(0, UI_Hud_HeroBattle.Create());
        HUD.Show(this);
        HUD.Touchable = false;
    }

    /// <summary>Shows its rage under its health, and on its skill button.</summary>
    public virtual void RefreshAP()
    {
        HUD?.m_Bar_Rage.Value = AP;
        if (SkillButton is { } button)
            ShowAP(button.m_Bar_Ap, button.m_Max);
    }

    public void ShowHealth()
    {
        HUD?.Bar.Max = BattleConfig.Hp;
        HUD?.Bar.Value = HpCurrent;
    }

    /// <summary>
    /// Ship reuses this for its own button. With maxAP 100, AP 120 gives "yes", or "asked" once a
    /// skill is Clicked; a dead unit gives 0 and "no".
    /// </summary>
    protected void ShowAP(ProgressBar bar, Controller full)
    {
        (bar.Max, bar.Value) = (maxAP, IsAlive ? AP : 0);
        full.Page = !IsAlive || AP < maxAP ? "no" : skills.Exists(skill => skill.Clicked) ? "asked" : "yes";
    }

    protected override void OnLateFrame()
    {
        HUD?.PinTo(MathUtils.WorldToCanvasPosition(Point(HeightBone)));
        // Walks the live list, so FollowHolder must not add or remove buffs.
        foreach (var buff in Buffs)
            buff.FollowHolder();
    }

    private static void ShowBossLevel() => Battle.Instance.UI.RefreshBattleLv();

    private void ShowHud(bool visible) => HUD?.Visible = visible;

    /// <summary>
    /// Die clears IsAlive first, so RefreshAP empties the button here.
    /// </summary>
    private void ShowFallen()
    {
        ShowHud(false);
        RefreshAP();
        SkillButton?.Enabled = false;
    }
}
