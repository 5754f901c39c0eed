namespace Driftport.Model;

/// <summary>A privilege card.</summary>
public sealed class CardConfig : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public StoreItemType Type;

    /// <summary>Days of validity.</summary>
    public int LastTime;

    public PictureKey icon;
    public Language_Config Desc = Language_Config.Empty;

    /// <summary>Granted with the card.</summary>
    public ItemNum[] ItemNum = [];

    /// <summary>Granted daily.</summary>
    public ItemNum[] RewardNum = [];
}
