namespace Driftport.Client.UI;

/// <summary>The rules of the arena.</summary>
public sealed partial class UI_Tips_PvPRule
{
    partial void Init() => this.CloseOnTap(m_Btn_Close, m_n1);
}
