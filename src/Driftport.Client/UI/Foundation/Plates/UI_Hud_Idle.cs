namespace Driftport.Client.UI;

/// <summary>The plate over a working building: its overseer, its progress and the stock to collect.</summary>
public partial class UI_Hud_Idle : IWorldPlate
{
    private const float GainSeconds = 0.5f;

    /// <summary>The quest guide points at this plate, until its stock is tapped.</summary>
    public bool IdleItemNeedHideQuestArrow;

    private double _shownStock = -1;

    public void Show(Building build)
    {
        m_Btn_IdleItem.m_icon.Show(build.ProductItem.Config.icon);
        m_Btn_IdleItem.Clicked.Set(() => Collect(build));
        m_Btn_IdleHero.Clicked.Set(build.IsCasinoBuilding ? () => Visit(build) : build.ChoiceHero);
        m_Btn_IdleHero.m_Pass.Page = build.IsCasinoBuilding ? "casino" : "stage";
        Refresh(build);
    }

    public void Refresh(Building building)
    {
        var hero = building.OverHero?.Config;
        var head = m_Btn_IdleHero.m_Lab_HeroHead;
        head.m_Loader_PlayerFace.Show(hero?.Img ?? default);
        head.m_quality.Index = hero?.quality ?? 0;
        m_Btn_IdleHero.m_Levelup.Page = building.BuildingCanup() ? "1" : "0";
        m_Btn_IdleHero.m_T_AutoLv.Set("n1", building.Data.Lv);
    }

    public void HudUpDate(double progress, bool auto, double outputNum)
    {
        ProgressBar bar = auto ? m_Btn_IdleHero.m_Bar_Idle_auto : m_Btn_IdleHero.m_Bar_Idle;
        bar.Max = 1;
        bar.Value = progress == 0 && outputNum > 0 ? 1 : progress;
        if (outputNum != _shownStock)
            m_Btn_IdleItem.Title = CalcUtils.FormatNumber(_shownStock = outputNum);
        m_Btn_IdleHero.m_auto.Page = auto ? "on" : "off";
        m_item.Page = outputNum > 0 ? "have" : "no";
    }

    /// <summary>Says, in place of the level, that the stock holds no more.</summary>
    public void ShowFull(bool isFull) => m_Btn_IdleHero.m_Tips.Page = isFull ? "tips" : "no";

    /// <summary>Sends coins flying to the purse, if there is stock.</summary>
    public void GainAnimation(Item product)
    {
        if (m_item.Page != "have")
            return;

        m_getmoney.SetYes(true);
        Tweener.Call(GainSeconds, () => m_getmoney.SetYes(false));
        if (Game.Instance.Port is { } port)
            FlyingCoins.Launch(port.Root, m_Btn_IdleItem.m_icon, port.PurseFor(product), m_Btn_IdleItem.Title);
    }

    /// <summary>A casino building has no overseer to choose, so its plate opens the building itself.</summary>
    private static void Visit(Building building)
    {
        Game.Instance.LookAtBuilding(building);
        Game.Instance.Port!.TouchBuilding(building);
    }

    private void Collect(Building building)
    {
        if (IdleItemNeedHideQuestArrow && UITools.InPass)
        {
            Game.Instance.ControllerCancelArrow();
            IdleItemNeedHideQuestArrow = false;
        }

        building.Gain().Forget();
        GainAnimation(building.ProductItem);
    }
}
