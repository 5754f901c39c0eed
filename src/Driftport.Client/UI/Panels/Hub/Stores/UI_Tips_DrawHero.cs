namespace Driftport.Client.UI;

/// <summary>The rules of hero draws.</summary>
public partial class UI_Tips_DrawHero
{
    partial void Init() => this.CloseOnTap(m_Btn_Close, m_n1);
}
