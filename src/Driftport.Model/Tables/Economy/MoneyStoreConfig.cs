/*
 * Holds one diamond pack as a row with two single item amounts, which start as blank objects
 * instead of arrays.
 */
namespace Driftport.Model;

/// <summary>A diamond pack.</summary>
public sealed class MoneyStoreConfig : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public PictureKey icon;
    public ItemNum ItemNum = new();
    public ItemNum ExItemNum = new();
    public Language_Config Desc = Language_Config.Empty;
}
