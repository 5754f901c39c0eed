namespace Driftport.Client.UI;

/// <summary>The rules of chests.</summary>
public partial class UI_Tips_ChestRule
{
    partial void Init() => this.CloseOnTap(m_Btn_Close, m_n1);
}
