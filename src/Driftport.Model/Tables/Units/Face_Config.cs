namespace Driftport.Model;

/// <summary>An avatar.</summary>
public sealed class Face_Config : IRecord
{
    public string id = "";
    public Language_Config name = Language_Config.Empty;
    public Language_Config Desc = Language_Config.Empty;
    public PictureKey icon;
    public Unlock Unlock;

    /// <summary>The stage count or the hero id that unlocks it.</summary>
    public string Num = "";
}
