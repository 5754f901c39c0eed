/*
 * Shows a building's output and round time with its present overseer, and below them the owned
 * heroes whose MoenyType matches the building's type. Show does the filling and hands the list to
 * ShowHeroList, where each row gets the building too, so that it can work out its own hero's
 * effect and make the change.
 */
using System.Globalization;

namespace Driftport.Client.UI;

/// <summary>A building's overseer, and the owned heroes who could take its place.</summary>
public partial class UI_Panel_HeroChoice
{
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    /// <summary>Those at work first, then by output, level, quality and stars; equals keep their order.</summary>
    public static IEnumerable<Hero> SortHeroes(IEnumerable<Hero> heroes) => heroes.OrderByDescending(hero =>
        (hero.working, hero.HeroProChange, hero.Data.Lv, hero.Config.quality, hero.Data.Star));

    public void Show(Building? building)
    {
        // Without a building the panel keeps what it showed before.
        if (building is null)
            return;

        var overseer = building.OverHero;
        m_OverHero.SetYes(overseer is not null);
        m_n10.Show(overseer);
        m_n10.Touchable = overseer is not null;
        if (overseer is not null)
            HeroWidgets.ShowIncomeSkill(overseer, m_Moneyskill, m_T_Operate);

        m_MoenyType.Page = $"{building.Config.Type}";
        m_T_BuildingName.Text = building.Config.Name;
        m_T_Product.Text = CalcUtils.FormatNumberFloor(building.CalculateProduct(building.Data.Lv));
        // At most two decimals, with a point in every culture: 2.50 reads as 2.5 and 3.00 as 3.
        m_T_Time.Text = building.RoundTime().ToString("0.##", CultureInfo.InvariantCulture);
        m_Btn_Auto.Show(building, overseer);
        // The overseer is read again at the tap, not taken from the local above, which may be out
        // of date by then. Passing null leaves the post empty.
        m_n27.Clicked.Set(() => building.OverHero is null ? Task.CompletedTask : building.ChangeOverHero(null));
        m_n56.Clicked.Set(() =>
        {
            Root.m_Panel_Building.ChoiceBuildingPanel(building);
            Root.m_mainfunction.Page = "Building";
        });
        ShowHeroList(building);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.ResourceShowChange("no"));
        m_Btn_closeno.Clicked.Add(Close);
        m_Btn_closemin.Clicked.Add(Close);
    }

    private static void Close()
    {
        Root.m_function.Page = "no";
        Root.m_mainfunction.Page = "no";
        Game.Instance.Pass!.cameraInputHandler.ResetDistance();
    }

    private void ShowHeroList(Building building)
    {
        // Where keeps the order of its input, so the matching heroes stay sorted.
        List<Hero> suited =
            [.. SortHeroes(Game.Instance.Heroes).Where(hero => hero.Config.MoenyType == building.Config.Type)];
        m_List_hero.Fill<UI_Panel_HeroChoiceInfo, Hero>(suited, (row, hero) => row.Show(building, hero));
        m_NoSuit.SetYes(suited.Count == 0);
        HeroWidgets.Number(suited);
    }
}
