namespace Driftport.Model;

/// <summary>A gift on the gift shelf.</summary>
public sealed class GiftStoreConfig : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public StoreItemType Type;
    public PictureKey icon;
    public ItemNum[] ItemNum = [];
    public float DownPrice;
    public int LimitNum;

    /// <summary>Restocked with each period.</summary>
    public bool RushType;

    public string Desc = "";
}
