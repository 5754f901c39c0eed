/*
 * Sends Escape and Enter as key events and checks that they act on the frontmost window or page as
 * its own buttons would. xUnit builds the class anew for each test, so both start from a fresh
 * game with 250 diamonds. Profile and Root look up the current scene's panels at each use.
 */
namespace Driftport.Journeys.Profile;

/// <summary>The keys that a desktop player reaches for: Escape to close, Enter to confirm.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.Built(2).WithItem(ItemIds.Diamond, 250));

    private static UI_Panel_PlayerInfo Profile => Game.Instance.PlayerInfo.Content;

    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EscapeClosesWhatIsInFrontAsItsCloseButtonWouldAndDoesNothingWithoutOne()
    {
        // With nothing open, Escape must neither end the app nor leave the current tab.
        var (hub, tab) = (Game.Instance, Root.m_function.Page);
        Escape();
        Assert.Equal((AppEnding.None, "no", tab), (Phone.App.Ending, Root.m_mainfunction.Page, Root.m_function.Page));

        _game.Tap(Root.m_Panel_Player.m_Btn_Player);
        _game.Tap(Profile.m_Btn_ChangeName);
        // The first press closes the rename page and leaves the profile window showing; the second
        // closes the window.
        Escape();
        Assert.Equal(("no", true), (Profile.m_Funciton.Page, hub.PlayerInfo.IsShowing));
        Escape();
        Assert.False(hub.PlayerInfo.IsShowing);

        Root.TouchBuilding(hub.StageBuilding(0)!);
        _game.Settle();
        Assert.Equal("Building", Root.m_mainfunction.Page);
        // The reward lies over the building panel, so one Escape must take the reward and leave
        // the panel.
        hub.ShowReward([new Draw { id = ItemIds.Gold, num = 5 }]);
        _game.Settle();
        Escape();
        Assert.Equal((false, "Building"), (hub.Reward.IsShowing, Root.m_mainfunction.Page));

        // The first press closes the building panel. The second finds nothing to close, and must
        // not reload the scene or quit.
        Escape();
        Escape();
        Assert.Equal(("no", hub, AppEnding.None), (Root.m_mainfunction.Page, Game.Instance, Phone.App.Ending));
    }

    [Fact]
    public void EnterConfirmsTheNameAsTheShownButtonDoesAndOnlyOnceAtATime()
    {
        var input = Profile.m_Panel_ChangeName;
        _game.Tap(Root.m_Panel_Player.m_Btn_Player);
        _game.Tap(Profile.m_Btn_ChangeName);

        Rename("Rook🚀");
        Assert.Equal(
            (Game.Tables.System_Tips.NameUnshowable.ToString(), "ChangeName"), (_game.Toast, Profile.m_Funciton.Page));
        Rename("Rook");
        Assert.Equal(("Rook", "no"), (_game.Player.system.Name, Profile.m_Funciton.Page));

        _game.Tap(Profile.m_Btn_ChangeName);
        Rename("Rook Two");
        // The first name was free and this one cost 200, so 250 diamonds become 50.
        Assert.Equal(("Rook Two", 50), (_game.Player.system.Name, _game.Stock(ItemIds.Diamond)));
        // Enter was pressed six times in all, yet two requests went out: the unshowable name sent
        // none, and each accepted name sent one.
        Assert.Equal(2, _game.Network.Count("ChangeName"));

        void Rename(string name)
        {
            _game.Type(input.m_T_PlayerID, name);

            // The second press comes while the first one's request is under way.
            Inputs.Post(new InputEvent(InputKind.Key, Key: Key.Enter));
            _game.Send(new InputEvent(InputKind.Key, Key: Key.Enter));
            _game.Settle();
        }
    }

    private void Escape() => _game.Send(new InputEvent(InputKind.Key, Key: Key.Escape));
}
