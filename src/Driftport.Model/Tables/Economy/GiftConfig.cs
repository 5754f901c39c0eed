/*
 * Holds one gift as a row, where Type says how it is obtained and ItemNum may list several items.
 */
namespace Driftport.Model;

/// <summary>A one-off gift.</summary>
public sealed class GiftConfig : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public StoreItemType Type;
    public PictureKey icon;
    public ItemNum[] ItemNum = [];
    public int LimitTime;
    public string Desc = "";
}
