namespace Driftport.Client.UI;

/// <summary>The round picture of a battle on the adventure's road.</summary>
public sealed partial class UI_Lab_BattlePoint1
{
    public void Show(PictureKey pic) =>
        m_LoaderBattle.Source = pic.Path?.Replace("#portrait", "#portrait-round", StringComparison.Ordinal);
}
