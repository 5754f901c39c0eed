namespace Driftport.Client.UI;

/// <summary>The rules of the daily boss.</summary>
public partial class UI_Tips_BossRule
{
    partial void Init() => this.CloseOnTap(m_Btn_Close, m_n1);
}
