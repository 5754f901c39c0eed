namespace Driftport.Client.UI;

/// <summary>Every hero of the crew as a card: the adventure troop above, all others below.</summary>
public partial class UI_Panel_HeroList
{
    /// <summary>Four go in a row, where the troop needs room for five.</summary>
    private static readonly Vector2 CrewCardSize = new(152, 196);

    public void Show()
    {
        var troop = Game.Player.troops[0].troop;
        var fights = Game.Instance.NorMalHeroes
            .Where(hero => hero.Config.IconExist)
            .ToLookup(hero => troop.Contains(hero.Config.ID));

        m_List_Battle.Fill<UI_Btn_Hero, Hero>(fights[true], (card, hero) => card.Show(hero));
        m_List_Hero.Fill<UI_Btn_Hero, Hero>(fights[false], (card, hero) =>
        {
            card.Size = CrewCardSize;
            card.Show(hero);
        });
        HeroWidgets.Number([.. fights[true], .. fights[false]]);
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        AddedToStage.Add(() =>
        {
            Game.Instance.ResourceShowChange("heroinfo");

            // Whoever opens the list may have filled it first, as the way back from the formation does; it is filled
            // again only if the order has changed since, as the dock's button fills it after this anyway.
            var filledIn = Game.Instance.NorMalHeroes;
            Game.Instance.RefreshNromalHeroList();
            if (!filledIn.SequenceEqual(Game.Instance.NorMalHeroes))
                Show();
        });
        RemovedFromStage.Add(() => Game.Instance.ResourceShowChange("no"));
        m_Btn_TeamEdit.Clicked.Add(EditTeam);
        m_Btn_closeno.Clicked.Add(Close);
        m_Btn_closemin.Clicked.Add(Close);
    }

    private static void Close() => Game.Instance.Pass!.UI.m_function.Page = "no";

    private Task EditTeam()
    {
        m_Btn_TeamEdit.Touchable = false;
        Battle.BattleMode = BattleMode.normal;
        Battle.BattleLoadTo = BattlePlayLoadTo.edit;
        Battle.BattlePanelBackTo = BattlePlayBackTo.HeroInfo;
        return SceneLoader.LoadScene(Game.Instance.EditSceneName);
    }
}
