namespace Driftport.Client.UI;

/// <summary>The picture of an avatar.</summary>
public partial class UI_Lab_PlayerFace
{
    /// <summary>An absent picture leaves the last one in place.</summary>
    public void Show(PictureKey pic)
    {
        if (!string.IsNullOrEmpty(pic.Path))
            m_Loader_HeroFace.Show(pic);
    }
}
