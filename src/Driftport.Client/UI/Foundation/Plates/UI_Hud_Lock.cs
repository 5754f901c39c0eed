namespace Driftport.Client.UI;

/// <summary>The plate over the building that may be unlocked next.</summary>
public partial class UI_Hud_Lock : IWorldPlate
{
    public void Show(Building build)
    {
        m_Btn_Occupy_.m_way.Page = build.IsRetaken ? "retake" : "open";
        m_Btn_Occupy_.m_title.Set("n1", (string)build.Config.Name);
        m_Btn_Occupy_.Clicked.Set(() =>
        {
            if (!build.Data.Unlock && Visible)
                Game.Instance.Port!.ShowUnlockPanel(build);
        });
    }

    // The padlock looks like a part of the button.
    partial void Init() => m_lab_Lock.Clicked.Set(m_Btn_Occupy_.Click);
}
