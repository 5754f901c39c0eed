/*
 * Assigns heroes to the first building of the stage and compares what a candidate's row promises
 * with what the building then yields. InChoice starts a game and opens the candidates through the
 * building's page. A choice leads back to that page, so a test reopens the candidates to look at
 * them again. Rows and Well are looked up on each use, since the list and the building's state
 * change with each assignment.
 */
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Heroes;

public sealed class OverseerChoiceTests
{
    private static UI_Panel_HeroChoice Choice => Root.m_Panel_HeroChoice;

    private static Building Well => Game.Instance.StageBuilding(0)!;

    private static List<UI_Panel_HeroChoiceInfo> Rows =>
        [.. Choice.m_List_hero.Children.Cast<UI_Panel_HeroChoiceInfo>()];

    [Fact]
    public void AnAssignedHeroDoesWhatItsRowPromisedUntilItIsRemoved()
    {
        using var game = InChoice();
        // The order is fixed here because other tests pick rows by position.
        Assert.Equal([Gus, Dug, Bolt], Rows.Select(row => row.m_Btn_Hero.HeroID));

        foreach (var id in new[] { Gus, Bolt })
        {
            var row = Rows.Single(each => each.m_Btn_Hero.HeroID == id);
            // The texts are copied before the tap, as the rows are filled anew when the page opens
            // again.
            var promised = (row.m_T_Productincrea.Text, row.m_Title_time.Text, row.m_T_Time.Text);
            game.Tap(row.m_Btn_herogo);
            game.Tap(Root.m_Panel_Building.m_Btn_ChangeHero);

            // Said as the building says it above the rows, in the same words.
            Assert.Equal(promised, (Choice.m_T_Product.Text, Choice.m_Title_time.Text, Choice.m_T_Time.Text));
            // The hero at work moves to the top, so in the second round Bolt has replaced Gus
            // there.
            Assert.Equal((id, id), (Well.Data.OverHeroID, Rows[0].m_Btn_Hero.HeroID));
        }

        game.Tap(Choice.m_n27);
        Assert.Null(Well.OverHero);
        Assert.Equal("Building", Root.m_mainfunction.Page);
    }

    [Fact]
    public void ARowPromisesWhatEachCycleWillYield()
    {
        // On the first stage a third level leaves Gus's output with a fraction, which no cycle yields.
        using var game = GameDriver.Start(Saves.Built(1).WithHero(Gus, level: 3));
        Root.TouchBuilding(Well);
        game.Tap(Root.m_Panel_Building.m_Btn_ChangeHero);
        var row = Rows.Single(each => each.m_Btn_Hero.HeroID == Gus);
        var promised = row.m_T_Productincrea.Text;

        game.Tap(row.m_Btn_herogo);

        // The yield comes from the building's own sheet, not from another text, so both the
        // rounding and the amount must agree.
        Assert.Equal(promised, CalcUtils.FormatNumber(Well.Sheet.Production.Product));
    }

    [Fact]
    public void TheDetailBrowsesTheCandidatesAndLeadsBackToThem()
    {
        using var game = InChoice();

        game.Tap(Rows[0].m_Btn_Hero);
        game.Tap(Detail.m_Btn_LvUp);
        game.Tap(Detail.m_Btn_Right);
        // The upgrade in between must not change the order that the arrows follow: Dug is still
        // the one after Gus.
        Assert.Equal("Dug", Detail.m_T_Hero.Text);

        game.Tap(Detail.m_Btn_Back);
        // The third row is the last candidate, so there is nothing further to the right.
        game.Tap(Rows[2].m_Btn_Hero);
        Assert.False(Detail.m_Btn_Right.Enabled);

        game.Tap(Detail.m_Btn_Back);
        game.Tap(Choice.m_n56);
        Assert.True(Root.m_Panel_Building.IsOnScreen);
    }

    [Fact]
    public void ATapOutsideClosesThePage()
    {
        using var game = InChoice();

        game.TapAt(new(360, 140));

        Assert.False(Choice.IsOnScreen);
        Assert.False(Game.ShowSecondPanel);
    }

    private static GameDriver InChoice()
    {
        var game = GameDriver.Start(Saves.MidGame().WithHero(Dug, level: 18));
        Root.TouchBuilding(Well);
        game.Tap(Root.m_Panel_Building.m_Btn_ChangeHero);
        return game;
    }
}
