namespace Driftport.Client.UI;

/// <summary>A framed avatar.</summary>
public partial class UI_Lab_Player
{
    /// <summary>Shows the player's own avatar.</summary>
    public void Show() => Show(Game.Player.system.CurrentFaceID);

    /// <summary>Shows an avatar; the initial one if there is none of that id.</summary>
    public void Show(string faceId) => Show(Game.Instance.FindFaceByID(faceId)!.Config.icon);

    public void Show(PictureKey pic) => m_Lab_PlayerFace.Show(pic);
}
