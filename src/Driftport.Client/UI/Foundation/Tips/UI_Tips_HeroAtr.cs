/*
 * Writes four attributes into fixed texts and the rest into a list rebuilt on each Show. Closing
 * sets the parent's "Rule" controller, so the box needs a parent that has one.
 */
namespace Driftport.Client.UI;

/// <summary>All sixteen attributes of a hero.</summary>
public partial class UI_Tips_HeroAtr
{
    public void Show(Hero hero)
    {
        m_T_Atk.Text = CalcUtils.FormatNumberFloor(hero.Attack);
        m_T_Spd.Text = CalcUtils.FormatAttribute(hero.Speed);
        m_T_Hp.Text = CalcUtils.FormatNumberFloor(hero.Hp);
        m_T_Def.Text = CalcUtils.FormatNumberFloor(hero.Defense);
        m_List_Atr.Clear();
        foreach (var (name, value) in hero.GetRandomAttributesWithNames())
            m_List_Atr.AddItem<UI_Lab_Attribute>().ShowRandom(name, value);
    }

    partial void Init() => this.CloseOnTap(m_Btn_Close, m_n1);
}
