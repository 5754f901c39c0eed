namespace Driftport.Client.UI;

/// <summary>One enemy of a battle's preview: its model, name, level and stars.</summary>
public sealed partial class UI_Lab_BattleEnemy
{
    /// <summary>Shows a battle's enemies in as many slots as it has, and hides the others.</summary>
    public static void ShowAll(Battle_Config battle, params ReadOnlySpan<UI_Lab_BattleEnemy> slots)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Visible = i < battle.Enemy.Length;
            if (slots[i].Visible)
                slots[i].Show(Game.Tables.FindUnit(battle.Enemy[i]), battle.EnemyLv[i], battle.EnemyStar[i]);
        }
    }

    /// <summary>Shows a unit at a level and stars; its shared template is only read.</summary>
    public void Show(Hero hero, int level, int stars)
    {
        m_T_Name.Text = hero.Config.Name;
        m_T_Lv.Set("n1", level);
        m_Battletype.Index = hero.Config.BattleType;
        UITools.ShowStar(m_List_HeroStar, stars);
        m_Spine_Hero.ShowModel(hero);
    }
}
