/*
 * Fills the equipment box from one Equip; the two static methods rebuild any attribute list,
 * clearing it first so that repeated calls don't pile up rows.
 */
namespace Driftport.Client.UI;

/// <summary>The box that explains a piece of the ship's equipment.</summary>
public partial class UI_Tips_Equip
{
    public static void ShowMainAttributes(ListView list, Equip equip)
    {
        list.Clear();
        foreach (var (name, value) in equip.GetMainAttributesWithNames())
            list.AddItem<UI_Lab_Attribute>().ShowMain(name, value);
    }

    public static void ShowRandomAttributes(ListView list, Equip equip)
    {
        list.Clear();
        foreach (var (name, value) in equip.GetRandomAttributesWithNames())
            list.AddItem<UI_Lab_Attribute>().ShowRandom(name, value);
    }

    /// <summary>
    /// The piece must have its DrawConfig, Config and Data, or this throws.
    /// </summary>
    public void Show(Equip equip)
    {
        m_T_EquipName.Text = equip.DrawConfig!.Name;
        m_quality.Page = $"{equip.Config!.Quality}";
        m_T_Lv.Set("n1", equip.Data!.Lv);
        m_Icon_Equip.Show(equip.DrawConfig);
        ShowMainAttributes(m_List_Main, equip);
        ShowRandomAttributes(m_List_Random, equip);
        // Counts the rows just added, so it must follow ShowRandomAttributes.
        m_Bonus.SetYes(m_List_Random.Children.Count > 0);
    }
}
