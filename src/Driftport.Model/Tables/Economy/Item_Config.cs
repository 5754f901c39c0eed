namespace Driftport.Model;

/// <summary>An item.</summary>
public sealed class Item_Config : IRecord
{
    public string ID = "";
    public Language_Config Name = Language_Config.Empty;
    public ItemType ItemType;
    public int Quality;
    public int Limit;
    public int InStore;
    public PictureKey icon;

    /// <summary>The pool or the equipment that it stands for.</summary>
    public string DrawID = "";

    /// <summary>The unit of a card or a shard.</summary>
    public string heroid = "";

    public int DrawNum;
    public Language_Config Desc = Language_Config.Empty;
}
