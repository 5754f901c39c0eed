namespace Driftport.Model;

/// <summary>The screen that holds a feature button.</summary>
public enum RootUI
{
    Pass,
    Hud_Idle_IdleHero,
    Adv,
}
