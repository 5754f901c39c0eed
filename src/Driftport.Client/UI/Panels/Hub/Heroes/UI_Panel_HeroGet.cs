/*
 * Shows the hero's name, types and model in the given window; Close hides it, drops the model and
 * lets a waiting card reveal go on.
 */
namespace Driftport.Client.UI;

/// <summary>Greets a hero who has just joined. Each has a window of its own, which a tap closes.</summary>
public partial class UI_Panel_HeroGet
{
    public void Show(Hero hero, Window window)
    {
        m_Btn_Return.Clicked.Set(() => Close(window));
        m_T_Hero.Text = hero.Config.Name;
        HeroWidgets.ShowTypes(hero, m_quality, m_BattleType, m_Race, m_MoneyType);
        if (UITools.InRouge)
            UITools.ShowStar(m_List_HeroStar, hero.RougeData!.Star);
        m_Prefab_Hero.ShowModel(hero).HasShadow = false;
        Audio.Play("reveal");
    }

    partial void Init() => m_Btn_Return.AnswersEscape(WayBack.Continue);

    private void Close(Window window)
    {
        window.Hide();
        m_Prefab_Hero.ReplaceModel(null);
        if (Game.Instance.Pass?.UI.m_Panel_GetHero is { CreateHeroGetWindowTcs: { } waiting } draw)
        {
            // Cleared before it is completed, because the waiting reveal may resume inside
            // TrySetResult and set a new source, which clearing afterwards would wipe.
            draw.CreateHeroGetWindowTcs = null;
            waiting.TrySetResult(true);
        }
    }
}
