using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>The opening in both its forms, and the first words on the first stage.</summary>
internal static class OpeningShots
{
    public static IEnumerable<IShot> All() =>
    [
        .. Enumerable.Range(1, 4).Select(Picture),
        .. Enumerable.Range(1, 4).Select(Video),
        .. Enumerable.Range(1, 2).Select(Line),
    ];

    private static GameShot Picture(int number) => new($"opening-picture-{number}", Saves.New, game =>
    {
        for (var shown = 1; shown < number; shown++)
            game.Tap(game.Screen<UI_Panel_BeginScene>().m_Panel_GameStart.m_Next);

        game.Wait(1);
    });

    private static GameShot Video(int number) => new($"opening-video-{number}", Saves.New, game =>
    {
        // The first tap on each video ends it, and the second begins the next.
        for (var taps = 1; taps < 2 * number; taps++)
        {
            game.Tap(game.Screen<UI_Panel_CutScene>().m_Panel_GameStart.m_Next);
            game.Wait(0.5f);
        }
    })
    {
        Options = new() { Settings = new() { Opening = OpeningForm.Video } },
    };

    private static GameShot Line(int number) => new($"opening-dialogue-{number}", Saves.AfterOpening, game =>
    {
        game.Until(() => Game.Instance.Dialog.IsShowing);
        for (var shown = 1; shown < number; shown++)
            game.Tap(Game.Instance.DialoguePanel.m_next);

        game.Wait(1);
    });
}
