namespace Driftport.Client.Combat;

// The hero's operations. Whoever calls one holds its own busy flag in a Guard.
public partial class Hero
{
    private static Game Hub => Game.Instance;

    /// <summary>Buys the next levels, or the advance that is due; the server decides which.</summary>
    public async Task HeroUp(HeroNoEquippedInfo oldNoEquippedHeroInfo, bool isAdvance)
    {
        var oldPower = Hub.ShowPower();
        await Hub.Request(server => server.HeroUp(Config.ID));

        Audio.Play("level-up");
        ShowInBase();
        TipsShowHeroUp(oldPower, Hub.ShowPower(), oldNoEquippedHeroInfo, isAdvance);
    }

    public async Task HeroStarUp(HeroNoEquippedInfo oldEquippedHeroInfo)
    {
        var oldPower = Hub.ShowPower();
        await Hub.Request(server => server.HeroStarUp(Config.ID));

        Audio.Play("level-up");
        ShowInBase();
        TipsShowHeroUp(oldPower, Hub.ShowPower(), oldEquippedHeroInfo, showExUp: true);
    }

    public Task CasinoHeroUp() => LevelUpInCasino(server => server.CasinoHeroUp(Config.ID));

    public Task CasinoHeroOneUp() => LevelUpInCasino(server => server.CasinoHeroOneUp(Config.ID));

    /// <summary>Turns the hero's shards into its card.</summary>
    public async Task TipsShowGetHero()
    {
        await Hub.Request(server => server.TipsToHero(Config.ID));

        Hub.Pass?.UI.m_Panel_HeroList.Show();
        Hub.Pass?.UI.m_Panel_HeroInfo.Show(this, true);
        Hub.CreateHeroGetWindow(this);
    }

    /// <summary>Shows the change of power and, if asked, the values before and after.</summary>
    public void TipsShowHeroUp(double oldPower, double newPower, HeroNoEquippedInfo old, bool showExUp)
    {
        Hub.ShowPowerChange(newPower, oldPower);
        if (showExUp)
            Hub.Pass?.UI.m_Panel_HeroInfo.ShowHeroAdvancedOrStarUp(old, this);
    }

    private async Task LevelUpInCasino(Func<Server, Task<PlayerData>> send)
    {
        await Hub.Request(send);

        Audio.Play("level-up");
        Hub.Casino?.UI.Show();
        Hub.Casino?.UI.m_Panel_Hero.Show();
        Hub.Casino?.UI.m_Panel_HeroInfo.Show(this);
        Hub.Casino?.UI.m_Panel_ActivityBuild.Refresh();
    }

    private void ShowInBase()
    {
        if (Hub.Pass?.UI is not { } screen)
            return;

        screen.Show();
        screen.m_Panel_HeroList.Show();
        screen.m_Panel_HeroInfo.Show(this, true);
        screen.m_Panel_Building.Refresh();
        if (screen.m_Panel_Building.Building is { } building)
            screen.m_Panel_HeroChoice.Show(building);
    }
}
