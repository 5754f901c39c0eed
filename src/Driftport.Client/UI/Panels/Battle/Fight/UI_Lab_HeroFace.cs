namespace Driftport.Client.UI;

/// <summary>The face on a hero's skill button.</summary>
public partial class UI_Lab_HeroFace
{
    public void Show(Hero hero)
    {
        m_Loader_HeroFace.Show(hero.Config.Img);
        m_quality.Page = $"{hero.Config.quality}";
        m_role.Page = $"{hero.Config.BattleType}";
    }
}
