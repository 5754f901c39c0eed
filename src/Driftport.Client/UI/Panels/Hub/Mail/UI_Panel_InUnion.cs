namespace Driftport.Client.UI;

/// <summary>The union page, which has no data behind it.</summary>
public sealed partial class UI_Panel_InUnion
{
    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_closeno.Clicked.Add(() => Game.Instance.Pass!.UI.m_function.Page = "no");
    }
}
