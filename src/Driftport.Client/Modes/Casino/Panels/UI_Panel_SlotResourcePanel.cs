/*
 * One array of currency ids sets both the order in which the counters are filled and the order in
 * which CounterOf finds them, so the two stay in step.
 */
namespace Driftport.Client.UI;

/// <summary>The casino's three counters, and its ranking button.</summary>
public sealed partial class UI_Panel_SlotResourcePanel
{
    private static readonly string[] Currencies = [ItemIds.CasinoCoin, ItemIds.CasinoExperience, ItemIds.SlotToken];

    /// <summary>Fills a row of three counters.</summary>
    public static void ShowCurrencies(ListView counters) =>
        counters.Fill<UI_Btn_Resource, string>(Currencies, (cell, id) => cell.Show(Game.Instance.FindItemById(id)));

    public void Show() => ShowCurrencies(m_List_Resource);

    /// <summary>
    /// Needs a list that is already filled and a currency from the array, since IndexOf gives -1
    /// for others.
    /// </summary>
    public Widget CounterOf(Item currency) => m_List_Resource.Children[Array.IndexOf(Currencies, currency.Config.ID)];

    partial void Init() => m_n12.Clicked.Add(() => m_n12.m_T_Rank.Text = "");
}
