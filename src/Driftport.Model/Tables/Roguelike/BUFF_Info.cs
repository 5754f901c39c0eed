namespace Driftport.Model;

/// <summary>The card of a roguelike buff.</summary>
public sealed class BUFF_Info : IRecord
{
    public string ID = "";
    public Language_Config name = Language_Config.Empty;
    public Language_Config Desc = Language_Config.Empty;
    public PictureKey Icon;
}
