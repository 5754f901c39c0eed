/*
 * Finds the store widgets in the running game at each use, so that tests keep no reference to an
 * old screen. Root needs a loaded stage, as it goes through Game.Instance.Pass.
 */
namespace Driftport.Journeys.Stores;

/// <summary>The ways to the stores.</summary>
internal static class StoreScreens
{
    public const float VideoSeconds = 6;

    public static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    public static UI_Panel_Store Store => Root.m_Panel_Store;

    public static UI_Panel_RandomStore Market => Store.m_Panel_RandomStore;

    public static UI_Panel_CardStore Cards => Root.m_Panel_CardStore;

    public static UI_Btn_Gift Gift(int index) =>
        Store.m_Panel_Money.m_List_MoneyGift.ChildAt<UI_List_Gift>(3).m_List_Gift.ChildAt<UI_Btn_Gift>(index);

    /// <summary>
    /// Tabs stand in the order of the pages of m_Type; an unknown page gives index -1.
    /// </summary>
    public static UI_Btn_SubFunction_1 Tab(string page) =>
        Store.m_List_Store.ChildAt<UI_Btn_SubFunction_1>(Store.m_Type.Pages.ToList().IndexOf(page));

    public static void OpenStore(this GameDriver game, string page)
    {
        game.Tap(Root.m_Btn_Function_5);
        game.Tap(Tab(page));
        game.Settle();
    }

    public static void OpenCards(this GameDriver game) => game.Tap(Root.m_List_SocialFunction.Children[1]);
}
