namespace Driftport.Client.UI;

/// <summary>The picker from which heroes are put on the grid and taken off it.</summary>
public partial class UI_Panel_HeroBattleChoice
{
    /// <summary>The fielded first, then by level, quality and stars; equals keep their order.</summary>
    public static IEnumerable<(Hero Hero, bool Selected)> SortHeroes(IEnumerable<(Hero Hero, bool Selected)> heroes) =>
        heroes.OrderByDescending(pair =>
        {
            var (data, run) = (pair.Hero.Data, UITools.InRouge ? pair.Hero.RougeData : null);
            return (pair.Selected, run?.Lv ?? data.Lv, pair.Hero.Config.quality, run?.Star ?? data.Star);
        });

    public void Show(IEnumerable<(Hero Hero, bool Selected)> heroes)
    {
        m_List_Hero.Clear();
        Game.Instance.ClearHeroListIndex();
        foreach (var (row, (hero, selected)) in SortHeroes(heroes).Index())
        {
            var card = m_List_Hero.AddItem<UI_Btn_Hero>();
            card.Show(hero);
            card.m_Check.Index = selected ? 1 : 0;
            card.m_Tips.Page = "no";
            card.Clicked.Set(() => Toggle(card, hero));
            hero.listIndex = row;
        }

        ShowRoom();
    }

    public UI_Btn_Hero CardOf(Hero hero) =>
        m_List_Hero.Children.Cast<UI_Btn_Hero>().First(card => card.HeroID == hero.Config.ID);

    private static bool IsFielded(UI_Btn_Hero card) => card.m_Check.Index == 1;

    private void Toggle(UI_Btn_Hero card, Hero hero)
    {
        var battle = Battle.Instance;
        if (battle._dragging)
            return;

        var fields = !IsFielded(card);
        if (battle.Choice(hero, fields))
            card.m_Check.Index = 1 - card.m_Check.Index;
        else
            Refuse(fields && battle.FieldIsFull);
        ShowRoom();
        battle.RefreshInitShow();
    }

    /// <summary>Greys the benched heroes' cards while the grid has no cell left for them.</summary>
    private void ShowRoom()
    {
        var full = Battle.Instance.FieldIsFull;
        foreach (var card in m_List_Hero.Children.Cast<UI_Btn_Hero>())
            card.ShowAvailable(!full || IsFielded(card));
    }

    /// <param name="full">A benched hero was asked onto a grid that has no cell left, which the toast says.</param>
    private static void Refuse(bool full)
    {
        Audio.PlayInterface("deny");
        if (full)
            Game.Instance.TipsShow(Game.Tables.System_Tips.FieldFull).Forget();
    }
}
