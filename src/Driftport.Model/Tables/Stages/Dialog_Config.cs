namespace Driftport.Model;

/// <summary>One line of a dialogue.</summary>
public sealed class Dialog_Config : IRecord
{
    public int Class;
    public Save Save;
    public int Next;
    public string Scene = "";
    public Panle panel;
    public BtnSelect select;
    public int GoBuilding;
    public Language_Config Name = Language_Config.Empty;
    public PictureKey Img;

    /// <summary>The speaker's side: "左" left, "右" right, or "no".</summary>
    public string ImgPostion = "";

    public PictureKey BgImg;
    public bool Effect;
    public bool ShowUI;
    public Language_Config Txt = Language_Config.Empty;
    public bool BanBuilding;
    public guid guide;
    public int BuildingId;
    public bool ForceClick;
}
