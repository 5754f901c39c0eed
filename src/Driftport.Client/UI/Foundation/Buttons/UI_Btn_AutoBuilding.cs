namespace Driftport.Client.UI;

/// <summary>Says whether a building collects by itself under a hero, and the level that this takes.</summary>
public partial class UI_Btn_AutoBuilding
{
    public void Show(Building building, Hero? hero)
    {
        m_Auto.SetYes(building.Auto(hero));
        m_T_Open.Set("n1", building.AutoLv);
    }
}
