/*
 * Checks the level-up buttons of two casino venues and of an overseer by tapping through a running
 * game. The tests build a save, enter the casino and visit a venue, then read button pages,
 * toasts, item stocks and counts of network calls. LevelUp picks the widgets to use, since the
 * slot machine and the card house show theirs on different panels. The widgets belong to the
 * running game, so Enter has to come first.
 */
using static Driftport.Journeys.Casinos.CasinoScreens;

namespace Driftport.Journeys.Casinos;

public sealed class CasinoLevelTests
{
    [Theory]
    [InlineData(Slot, 1, false)]
    [InlineData(Slot, 60, true)]
    [InlineData(CardHouse, 1, false)]
    [InlineData(CardHouse, 37, true)]
    public void OutOfChipsAVenueAsksThePriceOfItsNextLevel(int venue, int level, bool max)
    {
        using var game = Enter(Saves.Gambler()
            .WithBuilding(venue, level)
            .WithItem(ItemIds.CasinoCoin, 0)
            .With(player => player.system.BuildingUpSelectMax = max));
        game.Visit(venue);
        var (bar, button, close) = LevelUp(venue);
        var price = Venue(venue).CalculateBuildingUp(level);
        Assert.Equal(("no", CalcUtils.FormatNumber(price)), (button.m_standard.Page, button.m_T_Cost.Text));
        Assert.Equal((bar.Value, "+1"), (bar.m_Bar_nextlv.Value, bar.m_T_AddLv.Text));

        // With no coins in stock this tap brings just a toast naming the missing item; the single
        // request counted at the end belongs to the later tap.
        game.Tap(button);
        Assert.Contains(Venue(venue).CostItem.Config.Name, game.Toast);
        // Exactly one level's price is granted, so a stock of 0 at the end proves the charge, with
        // max selected too.
        game.Edit(context => context.Grant(ItemIds.CasinoCoin, price));
        game.Tap(close);
        game.Visit(venue);
        game.Tap(button);

        Assert.Equal((level + 1, 0), (Venue(venue).Data.Lv, game.Stock(ItemIds.CasinoCoin)));
        Assert.Equal(1, game.Network.Count("CasinoBuildingUp"));
    }

    [Theory]
    [InlineData(Slot, 100)]
    [InlineData(CardHouse, 200)]
    public void AtItsTopAVenueIsFullAndOnlySaysSo(int venue, int top)
    {
        // With 1e15 coins in stock, a shortage cannot be what stops the purchase.
        using var game = Enter(Saves.Gambler().WithBuilding(venue, top).WithItem(ItemIds.CasinoCoin, 1e15));
        game.Visit(venue);
        var (bar, button, _) = LevelUp(venue);
        Assert.Equal((1, 1, false), (bar.Value, bar.m_Bar_nextlv.Value, bar.m_T_AddLv.Visible));
        Assert.Equal(("yes", "-", "Max level"), (button.m_standard.Page, button.m_T_Cost.Text, button.Title));

        game.Tap(button);

        Assert.Equal(("Max level", 0), (game.Toast, game.Network.Count("CasinoBuildingUp")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOverseerAtTheTopIsToldSoOnEitherStep(bool max)
    {
        // The hero has no experience to spend, yet the toast must name the top level and not a
        // shortage.
        using var game = Enter(Saves.Gambler()
            .WithHero(Ace, 100)
            .WithItem(ItemIds.CasinoExperience, 0)
            .With(player => player.casinos.CasinoHeroUpSelectMax = max));
        game.Visit(CardHouse);
        var button = Main.m_Panel_ActivityBuild.m_Btn_LevelUpHero;
        Assert.Equal(("yes", "-", "Max level"), (button.m_standard.Page, button.m_T_Cost.Text, button.Title));

        game.Tap(button);

        Assert.Equal("Max level", game.Toast);
        Assert.Equal(0, game.Network.Count("CasinoHeroUp") + game.Network.Count("CasinoHeroOneUp"));
    }

    [Fact]
    public void AReleasedHeroButtonLeavesNoRepeatsBehind()
    {
        using var game = Enter(Saves.Gambler().WithItem(ItemIds.CasinoExperience, 0));
        game.Visit(CardHouse);
        game.Tap(Main.m_Panel_ActivityBuild.m_Btn_ChangeHero);
        var button = Main.m_Panel_HeroInfo.m_Btn_LvUp;

        // Enough for nine single levels, so that every repeat buys one and there is always another to buy.
        game.Edit(context => context.Grant(ItemIds.CasinoExperience, context.Sheet.Steps(Ace).GetMaxCost(9)));
        // A hold of 0.8 seconds buys one level, and the wait shows that nothing follows once the
        // button is released.
        game.Hold(button, 0.8f);
        game.Wait(1.5f);
        Assert.Equal(1, game.Network.Count("CasinoHeroUp"));

        game.Hold(button, 1.5f);
        var held = game.Network.Count("CasinoHeroUp");
        game.Wait(2);

        // The count still includes the level from the short hold, so 3 means at least two more.
        Assert.True(held >= 3, $"{held} level-ups");
        Assert.Equal(held, game.Network.Count("CasinoHeroUp"));
    }

    private static (UI_Bar_BuildingLv Bar, UI_Btn_CostResource_3 Button, Widget Close) LevelUp(int venue)
    {
        var (slot, sheet) = (Main.m_Panel_SlotMain, Main.m_Panel_ActivityBuild);
        return venue == Slot
            ? (slot.m_Bar_BuildingLv, slot.m_Btn_LevelUpBuild, slot.m_Btn_Close)
            : (sheet.m_Bar_BuildingLv, sheet.m_Btn_LevelUpBuild, sheet.m_Btn_Close);
    }
}
