using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>The name input at its widest, and a name that it refuses, in the profile and in the tutorial.</summary>
internal static class NameShots
{
    public static IEnumerable<IShot> All() =>
    [
        InTheProfile("names-latin", (game, input) => game.Type(input.m_T_PlayerID, "WWWWWWWWWWWWWW")),
        InTheProfile("names-ideographs", (game, input) => game.Type(input.m_T_PlayerID, "星港漂流港务长")),
        InTheProfile("names-emoji", (game, input) => Refuse(game, input, "Rook🚀")),
        new GameShot("names-dialogue", Saves.AfterOpening, game =>
        {
            var dialogue = Game.Instance.DialoguePanel;
            game.Until(() => dialogue.IsOnStage, 20);
            while (!dialogue.m_Panel_Input.IsOnStage)
            {
                game.Tap(dialogue.m_next);
                game.Settle();
            }

            Refuse(game, dialogue.m_Panel_Input, "Ro\u202Eok🎉");
            game.Wait(0.4f);
        }),
    ];

    private static GameShot InTheProfile(string name, Action<GameDriver, UI_Panel_Input> enter) =>
        new(name, Saves.MidGame, game =>
        {
            var profile = Game.Instance.PlayerInfo.Content;
            game.Tap(game.Screen<UI_Panel_Main>().m_Panel_Player.m_Btn_Player);
            game.Tap(profile.m_Btn_ChangeName);
            enter(game, profile.m_Panel_ChangeName);
            game.Wait(0.4f);
        });

    /// <summary>Pastes the name, as a player would bring one, and presses the rename button that is shown.</summary>
    private static void Refuse(GameDriver game, UI_Panel_Input input, string name)
    {
        game.Paste(input.m_T_PlayerID, name);
        game.Tap(input.m_changeNamefree.IsOnStage ? input.m_changeNamefree : input.m_changeName);
    }
}
