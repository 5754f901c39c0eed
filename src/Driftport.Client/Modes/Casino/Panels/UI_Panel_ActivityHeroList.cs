/*
 * Draws a card for each casino hero and numbers the heroes from the same list, which the arrows of
 * the hero detail then follow.
 */
namespace Driftport.Client.UI;

/// <summary>The casino's heroes as cards.</summary>
public sealed partial class UI_Panel_ActivityHeroList
{
    public void Show()
    {
        m_List_Hero.Fill<UI_Btn_Hero, Hero>(Game.Instance.CasinoHeroes, (card, hero) => card.Show(hero));
        HeroWidgets.Number(Game.Instance.CasinoHeroes);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.RefreshCasinoHeroList());
    }
}
