namespace Driftport.Client.UI;

/// <summary>The item cell: an icon in its quality's frame, with an amount. A tap opens the item's tip.</summary>
public partial class UI_Btn_Item
{
    /// <summary>The row that a tap explains; a cell without one ignores taps.</summary>
    private Item_Config? _config;

    /// <summary>Shows a row's picture only: neither the amount nor the tip changes.</summary>
    public void Show(Item_Config config)
    {
        m_Rank.Page = $"{config.Quality}";
        m_Lab_Item.Show(config);
    }

    public void Show(Building_target target)
    {
        m_Rank.Page = $"{target.rank}";
        m_Lab_Item.Show(target.icon);
    }

    /// <summary>Shows a picture that stands for no item: no amount and no tip, but the check once it is done.</summary>
    public void Show(PictureKey picture, int rank, bool done)
    {
        _config = null;
        m_Rank.Page = $"{rank}";
        m_Lab_Item.Show(picture);
        m_title.Text = m_T_Name.Text = "";
        m_get.SetYes(done);
        m_Lock.SetYes(false);
    }

    public void Show(Equip equip) => ShowWithTip(equip.Config!);

    /// <summary>Shows a piece of equipment, or an empty slot.</summary>
    public void Show(Draw_Equip? equipment)
    {
        if (equipment is null)
            m_Rank.Page = "no";
        else
            ShowWithTip(SharedData.Find(Game.Tables.Item_Config, row => row.DrawID, equipment.Group));
    }

    /// <summary>Shows an item with the amount that the player owns.</summary>
    public void Show(Item item) => Show(item, item.Data.Num);

    /// <summary>Shows an item and leaves the amount alone; the flag only selects this overload.</summary>
    public void Show(Item item, bool justIcon) => ShowWithTip(item.Config);

    public void Show(Item item, double num) => ShowAmount(item.Config, num);

    public void Show(ItemNum item, bool got, bool itemLock)
    {
        ShowAmount(Game.Tables.FindItem(item.id), item.num);
        m_get.SetYes(got);
        m_Lock.SetYes(itemLock);
    }

    public void Show(Draw item) => ShowAmount(Game.Tables.FindItem(item.id), item.num);

    public void Show(T_AdvIdle item) => ShowAmount(Game.Tables.FindItem(item.ID), item.Num);

    partial void Init() => Clicked.Add(OpenTip);

    private void ShowAmount(Item_Config config, double amount)
    {
        ShowWithTip(config);
        m_title.Text = CalcUtils.FormatNumberFloor(amount);
    }

    private void ShowWithTip(Item_Config config)
    {
        _config = config;
        Show(config);
        m_T_Name.Text = config.Name;
    }

    private void OpenTip()
    {
        if (_config is not null)
            Game.Instance.PopupShow(_config, this);
    }
}
