/*
 * Lets the player look through the avatars and put one on. A tap on a cell only changes
 * _selectFaceID and redraws the details, locked faces included; the change is requested by
 * m_Btn_Use, and a face that is not unlocked gets a tip instead. Show returns the selection to the
 * avatar in use.
 */
namespace Driftport.Client.UI;

/// <summary>The choice of avatar.</summary>
public partial class UI_Panel_ChangeFace
{
    private string _selectFaceID = "";

    private static string InUse => Game.Player.system.CurrentFaceID;

    public void Show()
    {
        ShowAllFaces();
        ChangeSelectFace(InUse);
        // The position in Faces is also the cell's, as the list is filled from the same array; a
        // face not found gives -1.
        m_List_PlayerFace.SelectedIndex = Array.FindIndex(Game.Instance.Faces, face => face.Config.id == InUse);
    }

    public void ChangeSelectFace(string faceID)
    {
        _selectFaceID = faceID;
        ShowSelectFace();
    }

    partial void Init() => m_Btn_Use.Clicked.Add(Use);

    private void ShowSelectFace()
    {
        var face = Game.Instance.FindFaceByID(_selectFaceID)?.Config;
        m_Btn_ChangePlayerImg.Show(_selectFaceID);
        m_T_FaceName.Text = face?.name;
        m_T_Desc.Text = face?.Desc;
        m_Use.SetYes(_selectFaceID == InUse);
    }

    private void ShowAllFaces() => m_List_PlayerFace.Fill<UI_Btn_PlayerFace, Face>(Game.Instance.Faces, (cell, face) =>
    {
        cell.m_Lab_Player.Show(face.Config.icon);
        // Being in use is tested before the lock, and the page "yes" means locked.
        cell.m_lock.Page = face.Config.id == InUse ? "choice" : face.unlock ? "no" : "yes";
        cell.Clicked.Set(() => ChangeSelectFace(face.Config.id));
    });

    private Task Use() => Game.Player.system.FacesUnlock.Contains(_selectFaceID)
        ? Game.Instance.ChangeFace(_selectFaceID)
        : Game.Instance.TipsShow(Game.Tables.System_Tips.tips12);
}
