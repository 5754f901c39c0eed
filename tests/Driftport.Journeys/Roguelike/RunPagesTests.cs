using static Driftport.Model.RougeEventType;

namespace Driftport.Journeys.Roguelike;

/// <summary>The pages that tell what the run has made of the crew.</summary>
public sealed class RunPagesTests
{
    private const string NoBuffYet = "Win a battle to choose your first buff.";

    [Fact]
    public void ABuffThatRaisesTheCrewIsNotTakenForNoBuffAtAll()
    {
        using var game = GameDriver.Start(Saves.MidGame().Before(battle), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        Assert.Contains(NoBuffYet, ReadBuffs());

        run.Open(battle);
        run.EnterBattle();
        game.StartFight();
        game.DecideFight(win: true);
        run.LeaveBattle(game.FinishFight());
        var offer = run.Screen.m_Panel_RougeBuff.m_List_Buff.Children.Cast<UI_Btn_Buff>();
        game.Tap(offer.Single(card => card.m_title.Text == "Rising Stars").m_Btn_Confirm);
        run.ComeToRest();
        Assert.Equal(["rift_star_1"], game.Stored.rouges.Buffs);

        string[] pages = [ReadBuffs(), ReadBuffs(), .. Revisit()];
        Assert.All(pages, page => Assert.Contains("Crew page", page));

        string[] Revisit()
        {
            game.Tap(run.Screen.m_Btn_Back);
            game.UntilScene("SceneAdventure");
            game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_Rouge);
            game.UntilScene("RougeBattleDesert");
            game.Wait(1);
            return [ReadBuffs()];
        }

        string ReadBuffs()
        {
            var panel = run.Screen.m_Panel_RougeBuffList;
            game.Tap(run.Screen.m_List_FunctionBtn.Children[1]);
            var texts = string.Join('\n', panel.Children.OfType<TextField>().Where(text => text.IsOnScreen).Select(text => text.Text));
            game.Tap(panel.m_Btn_Close);
            return texts;
        }
    }
}
