namespace Driftport.Client.UI;

/// <summary>The controls of a fight: pause, speed, auto and the buttons that ask for ultimates.</summary>
public partial class UI_Panel_BattleStart
{
    public void Show(List<Hero> heroes, Ship? ship)
    {
        m_List_HeroSkill.Fill<UI_Btn_BattleHeroSkill, Hero>(heroes, (button, hero) =>
        {
            button.Clicked.Set(() => AskForUltimate(hero));
            button.m_Lab_HeroFace.Show(hero);
        });
        heroes.ForEach(hero => hero.RefreshAP());
        if (ship is null)
            return;

        m_Btn_ShipSkill.Clicked.Set(() => AskForUltimate(ship));
        m_Btn_ShipSkill.m_Icon_Ship.Show(ship.Config.Img);
        m_Btn_ShipSkill.m_T_ShipSkillName.Text = Game.Tables.FindSkill(ship.Config.Skill[0]).name;
        ship.RefreshAP();
    }

    /// <summary>Where the highest of the controls along the foot of the screen begins, while any is shown.</summary>
    public float? TopOfFootControls
    {
        get
        {
            float? top = null;
            foreach (var control in (Widget[])[m_n12, m_List_HeroSkill, m_Btn_Auto, m_Btn_Speed2, m_Btn_ShipSkill])
            {
                if (control.IsOnScreen)
                    top = Math.Min(top ?? float.MaxValue, control.ScreenBounds.Y);
            }

            return top;
        }
    }

    /// <summary>A hero's skill button; an enemy has none, and nobody has one before the fight.</summary>
    public UI_Btn_BattleHeroSkill? ButtonOf(Hero unit) =>
        m_List_HeroSkill.Children.ElementAtOrDefault(Battle.Instance.Heroes.IndexOf(unit)) as UI_Btn_BattleHeroSkill;

    private static void AskForUltimate(Hero unit)
    {
        unit.skills.Find(skill => skill.config.Type == SkillType.大招)?.Clicked = true;
        unit.RefreshAP();
    }
}
