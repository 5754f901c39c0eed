namespace Driftport.Client.UI;

/// <summary>The double-income button, which counts the boost down while it runs.</summary>
public sealed partial class UI_Btn_Function_1 : IFeatureButton
{
    private Countdown _countdown = null!;
    private string? _offer;

    /// <summary>Called in every frame.</summary>
    public void ShowTimeLeft(TimeSpan left, double maxMinutes)
    {
        if (left > TimeSpan.Zero)
        {
            m_x2.SetYes(true);
            _countdown.Show(left);
            m_Bar_Time.Max = maxMinutes * 60;
            m_Bar_Time.Value = left.TotalSeconds;
        }
        else if (m_x2.Page == "yes")
        {
            m_x2.SetYes(false);
            m_T_Time.Template = _offer;
        }
    }

    partial void Init() => (_countdown, _offer) = (new Countdown(m_T_Time), m_T_Time.Template);
}
