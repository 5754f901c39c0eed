namespace Driftport.Client.UI;

/// <summary>What a tap on a casino hero's level-up button does, in the building panel and in the detail.</summary>
public sealed class CasinoHeroTraining
{
    /// <summary>A level-up is waiting for its reply.</summary>
    public bool isHeroUpgrading { get; private set; }

    /// <summary>Buys one level or the largest affordable step, or says what stands in the way.</summary>
    public async Task HandleHeroUpgrade(Hero? hero, bool oneLevel)
    {
        if (hero is null || isHeroUpgrading)
            return;

        if (hero.Data.Lv >= hero.LastLv)
        {
            await Game.Instance.TipsShow(Game.Tables.System_Tips.tips9);
        }
        else if (!HeroWidgets.CanPay(hero))
        {
            await Game.Instance.NeedMoreShow(hero.CostItem(hero.Data.Lv).Config.Name);
        }
        else
        {
            using var busy = Guard.Flag(up => isHeroUpgrading = up);
            await (oneLevel ? hero.CasinoHeroOneUp() : hero.CasinoHeroUp());
        }
    }
}
