namespace Driftport.Client.UI;

/// <summary>The name and level at a building's foot, shown while the player drags the world.</summary>
public partial class UI_Hud_BuildingName : IWorldPlate
{
    /// <param name="building">Whose plate it is.</param>
    /// <param name="display">"yes" if it is unlocked, "lock" if it is the next to be, otherwise "no".</param>
    public void Show(Building building, string display)
    {
        m_Type.Page = $"{building.Config.Type}";
        m_T_BuildingName.Text = building.Config.Name;
        m_T_Lv.Set("n1", building.Data.Lv);
        m_display.Page = display;
    }
}
