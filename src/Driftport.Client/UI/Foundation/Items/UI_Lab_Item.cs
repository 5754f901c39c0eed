namespace Driftport.Client.UI;

/// <summary>An item's icon, with a badge for whole heroes, ships and equipment.</summary>
public partial class UI_Lab_Item
{
    /// <summary>The page of the badge for an item's type.</summary>
    public static string Type(Item_Config config) => config.ItemType switch
    {
        ItemType.星舰整卡 => "Ship",
        ItemType.英雄整卡 => "hero",
        ItemType.装备 => "equip",
        _ => "other",
    };

    public void Show(Item_Config item)
    {
        m_Icon_Item.Show(item.icon);
        m_type.Page = Type(item);
    }

    public void Show(PictureKey icon)
    {
        m_Icon_Item.Show(icon);
        m_type.Page = "other";
    }

    public void Show(Item item, bool justIcon = false) => Show(item.Config);
}
