namespace Driftport.Client.UI;

/// <summary>The chest of the idle adventure, over a bar that fills once a cycle.</summary>
public partial class UI_Btn_AdvIdleItem : IFeatureButton
{
    public void Show(double progress)
    {
        m_n5.Max = 1;
        m_n5.Value = PlayerData.Instance.system.Idlebegin ? progress : 0;
    }
}
