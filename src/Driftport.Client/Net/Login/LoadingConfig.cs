namespace Driftport.Client.Net;

/// <summary>Applies the saved language, sound and quality before the first hub exists, and picks a tip.</summary>
public sealed class LoadingConfig : Script
{
    protected override void OnCreate()
    {
        Game.LoadSettings();
        MainUIBinder.BindAll();
        var tip = ((UI_Panel_Login)Director.Find<ScreenHolder>()!.Root).m_tip;
        tip.Index = Dice.Next(tip.Pages.Count);
    }
}
