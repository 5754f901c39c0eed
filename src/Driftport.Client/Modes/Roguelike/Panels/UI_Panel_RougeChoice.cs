/*
 * Holds the door's index from Show until the confirm button sends it to GotoNewRougePass.
 */
namespace Driftport.Client.UI;

/// <summary>The question before a door to the next level.</summary>
public sealed partial class UI_Panel_RougeChoice
{
    private int _index;

    public void Show(int index)
    {
        _index = index;
        m_Eazy.SetYes(index == 0);
        // An index past the configured names gives the empty text, not an exception.
        m_T_Name.Text = Game.Instance.RougeConfig.NextDoorName.ElementAtOrDefault(index) ?? Language_Config.Empty;
    }

    partial void Init()
    {
        m_n10.Clicked.Add(() => Rouge.Instance.GotoNewRougePass(_index).Forget());
        this.CoversMap(m_Btn_Close, m_n0);
    }
}
