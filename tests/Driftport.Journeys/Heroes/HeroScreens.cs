namespace Driftport.Journeys.Heroes;

/// <summary>The ways to the hero panels.</summary>
internal static class HeroScreens
{
    public const string Juno = "1001";
    public const string Bolt = "1002";
    public const string Gus = "1003";
    public const string Dug = "1008";
    public const string Fizz = "1012";

    public static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    public static UI_Panel_HeroInfo Detail => Root.m_Panel_HeroInfo;

    /// <summary>The cards of the hero list, in reading order.</summary>
    public static List<UI_Btn_Hero> Cards =>
    [
        .. Root.m_Panel_HeroList.m_List_Battle.Children.Cast<UI_Btn_Hero>(),
        .. Root.m_Panel_HeroList.m_List_Hero.Children.Cast<UI_Btn_Hero>(),
    ];

    /// <summary>The contents of the open windows that greet a new hero, from the bottom one up.</summary>
    public static List<UI_Panel_HeroGet> Greetings =>
        [.. Stage.Windows.Children.OfType<Window<UI_Panel_HeroGet>>().Select(window => window.Content)];

    public static UI_Btn_Hero CardOf(string id) => Cards.Single(card => card.HeroID == id);

    public static Hero HeroOf(string id) => Game.Instance.FindHeroById(id);

    public static GameDriver InList(SavedGame save)
    {
        var game = GameDriver.Start(save);
        game.Tap(Root.m_Btn_Function_2);
        return game;
    }

    public static GameDriver InDetail(SavedGame save, string id)
    {
        var game = InList(save);
        game.Tap(CardOf(id));
        return game;
    }
}
