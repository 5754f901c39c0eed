namespace Driftport.Client.UI;

/// <summary>A hero's portrait on a card.</summary>
public partial class UI_Lab_Hero
{
    public void Show(Hero hero)
    {
        m_have.SetYes(true);
        m_Loader_PlayerFace.Show(hero.Config.Img);
    }
}
