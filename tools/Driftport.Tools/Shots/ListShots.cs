/*
 * These shots check where a list stands when its screen opens. Over shows a reward pop-up and may
 * skip its reveal, Boss records some damage before opening the boss panel, and the mail and track
 * shots fill their lists through the save. All is an iterator, so each shot is built only when the
 * caller reaches it.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.LocalServer;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>Long lists as they open: at their top, or where their screen puts them, and again after a second opening.</summary>
internal static class ListShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Over("reward-revealed", () => PopupShots.Reward(Game.Instance, 16), seconds: 4);
        yield return Over("reward-skipped", () => PopupShots.Reward(Game.Instance, 16), seconds: 0.5f, skip: true);
        // The three damages, from nothing to a trillion, are meant to put the list at its start,
        // its middle and its end.
        yield return Boss("first", damage: 0);
        yield return Boss("middle", damage: 60_000);
        yield return Boss("last", damage: 1e12);
        yield return new GameShot("lists-mail-long", WithLetters, game =>
        {
            game.Tap(Mail(game));
            game.Wait(1);
        });
        yield return new GameShot("lists-mail-again", WithLetters, game =>
        {
            // Opens the mail, scrolls it to index 9, closes it by a tap outside and opens it
            // again, so the picture tells whether the old scroll position was kept.
            game.Tap(Mail(game));
            game.Screen<UI_Panel_Main>().m_Panel_Mail.m_List_Mail.m_List_mail.ScrollTo(9);
            game.TapOutside();
            game.Tap(Mail(game));
            game.Wait(1);
        });
        yield return new GameShot("lists-track-late", () => Saves.Late().With(ClaimTrack), game =>
        {
            game.Tap(game.Screen<UI_Panel_Main>().m_List_SocialFunction.Children[2]);
            game.Wait(1);
        });
    }

    private static UI_Btn_SocialFunction Mail(GameDriver game) =>
        game.Screen<UI_Panel_Main>().m_List_SocialFunction.ChildAt<UI_Btn_SocialFunction>(0);

    private static SavedGame WithLetters() => Saves.MidGame().WithServer(context =>
    {
        // Twelve letters make the list long, and the ranks 7, 14 and so on up to 84 tell them
        // apart.
        for (var day = 1; day <= 12; day++)
            Mailbox.Send(context, new T_Mail { configid = "arena_daily", pvp排名 = day * 7 });
    });

    private static void ClaimTrack(PlayerData player)
    {
        // Claims the first Rank levels in list order. Rank 0 claims nothing, and a Rank beyond the
        // list's length claims them all without failing.
        foreach (var level in player.battlePasses.Take(player.system.Rank))
            level.got = true;
    }

    private static GameShot Over(string name, Action show, float seconds, bool skip = false) =>
        new($"lists-{name}", Saves.MidGame, game =>
        {
            show();
            game.Wait(0.3f);
            // The tap comes 0.3 seconds after the pop-up is shown, while it is still revealing its
            // 16 rewards.
            if (skip)
                game.TapOutside();
            game.Wait(seconds);
        });

    private static GameShot Boss(string name, double damage) =>
        new($"lists-boss-{name}", Saves.MidGame, game =>
        {
            // The damage is saved before the panel opens, so the list is first laid out with it.
            game.Edit(context => BossOperations.SaveBossDamageGetReward(context, damage));
            game.OpenBoss();
            game.Settle();
        })
        {
            Options = new() { Scene = "SceneAdventure" },
        };
}
