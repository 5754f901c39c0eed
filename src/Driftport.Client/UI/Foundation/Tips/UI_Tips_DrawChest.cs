/*
 * Fills the chest rule box from the static Chest state and the equip_shard_drops table. Show runs
 * whenever the box is added to the stage or an entry of the chest list is clicked, redrawing the
 * experience bar and then the odds of the chest that m_Chest's page selects. Row names, frames and
 * icons come from the next level's rates, and the two columns are filled by index beside them.
 */
namespace Driftport.Client.UI;

/// <summary>The chest level, and the odds of a chest at this level and the next.</summary>
public partial class UI_Tips_DrawChest
{
    /// <summary>
    /// Indexed by Quality - 1, so quality 3 gives "purple"; a quality outside 1 to 5 throws.
    /// </summary>
    private static readonly string[] QualityColours = ["green", "blue", "purple", "orange", "red"];

    /// <summary>The rate cells of the current level, from the top.</summary>
    public TextField[] currentTxT =>
    [
        m_T_Lv_C1, m_T_Lv_C2, m_T_Lv_C3, m_T_Lv_C4, m_T_Lv_C5, m_T_Lv_C6, m_T_Lv_C7, m_T_Lv_C8, m_T_Lv_C9, m_T_Lv_C10,
    ];

    /// <summary>The rate cells of the next level, from the top.</summary>
    public TextField[] nextTxT =>
    [
        m_T_Lv_N1, m_T_Lv_N2, m_T_Lv_N3, m_T_Lv_N4, m_T_Lv_N5, m_T_Lv_N6, m_T_Lv_N7, m_T_Lv_N8, m_T_Lv_N9, m_T_Lv_N10,
    ];

    /// <summary>Fills a column of rates. Spare cells are cleared, and rates beyond the last cell left out.</summary>
    public static void UpdateChestProbability(string chest, int chestLevel, TextField[] cells)
    {
        var rates = RatesOf(chest, chestLevel);
        for (var i = 0; i < cells.Length; i++)
            cells[i].Text = i < rates.Length ? CalcUtils.FormatNumberFloor2(rates[i].rand) : "";
    }

    public void Show()
    {
        var level = Chest.ExpConfig;
        // Exp runs on across levels, so what earlier levels took is subtracted: with Exp 250,
        // TotalExp 200 and NeedExp 100 the bar reads 50 / 100.
        var (gained, needed) = (Chest.Exp - level.TotalExp, CalcUtils.FormatNumber(level.NeedExp));
        m_T_CurrentLv.Set("n1", Chest.Lv);
        m_T_NextLv.Set("n1", Chest.NextLv);
        m_T_NextExp.Set("n1", needed);
        m_Bar_ChestExp.Max = level.NeedExp;
        m_Bar_ChestExp.Value = gained;
        m_Bar_ChestExp.m_title.Text = $"{CalcUtils.FormatNumber(gained)} / {needed}";
        ShowChestProbability(m_Chest.Page == "epic" ? ItemIds.OrangeChest : ItemIds.RedChest);
    }

    public void ShowChestProbability(string chest)
    {
        // Where the next level equals the current one, both columns show the same rates.
        m_Max.SetYes(Chest.Lv == Chest.NextLv);
        // Rows are named after the next level only, so the current column matches them only while
        // both levels list their items in the same order.
        NameRows(RatesOf(chest, Chest.NextLv));
        UpdateChestProbability(chest, Chest.Lv, currentTxT);
        UpdateChestProbability(chest, Chest.NextLv, nextTxT);
    }

    private static ChestRand[] RatesOf(string chest, int level) =>
        SharedData.Find(Game.Tables.equip_shard_drops, row => (row.Group, row.ChestLv), (chest, level)).ChestRand;

    partial void Init()
    {
        this.CloseOnTap(m_Btn_Close, m_n1);
        AddedToStage.Add(Show);
        m_List_ChestChoice.ItemClicked.Add(Show);
    }

    private void NameRows(ChestRand[] rates)
    {
        Image[] frames = [m_n82, m_n83, m_n84, m_n85, m_n86, m_n87, m_n88, m_n89, m_n90, m_n91];
        TextField[] names = [m_n59, m_n60, m_n61, m_n62, m_n66, m_n67, m_n68, m_n73, m_n77, m_n81];
        m_List_Icon.Clear();
        for (var i = 0; i < names.Length; i++)
        {
            var item = i < rates.Length ? Game.Tables.FindItem(rates[i].id) : null;
            frames[i].Source = item is null ? null : $"ui/item-frame-{QualityColours[item.Quality - 1]}";
            names[i].Text = item?.Name ?? Language_Config.Empty;
            // Rows beyond the last rate add no icon; they come last, so the nth icon still belongs
            // to the nth name.
            if (item is null)
                continue;

            var icon = m_List_Icon.AddItem<UI_Lab_Item>();
            icon.Size = new Vector2(m_List_Icon.Width);
            icon.Show(item.icon);
        }
    }
}
