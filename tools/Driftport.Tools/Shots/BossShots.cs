/*
 * Yields shots of the boss page that differ in the day, the damage done and the button tapped
 * last, if any. Shot moves a mid-game save on by the days, records the damage through the server's
 * own operation and only then opens the page.
 */
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;
using Driftport.LocalServer;

namespace Driftport.Tools.Shots;

/// <summary>The page of each daily boss, with its skill tip and its ranking.</summary>
internal static class BossShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Shot("page", day: 0, damage: 0);
        yield return Shot("tiers", day: 1, damage: 9000);
        yield return Shot("skill", day: 2, damage: 2000, page => page.m_List_BossSkill.Children[0]);
        yield return Shot("ranking", day: 0, damage: 9000, page => page.m_Btn_BossRank);
        yield return Shot("ranking-unranked", day: 1, damage: 0, page => page.m_Btn_BossRank);
    }

    private static GameShot Shot(
        string name, int day, double damage, Func<UI_Panel_BossBattle, Widget>? button = null) =>
        new($"boss-{name}", () => Saves.MidGame().After(TimeSpan.FromDays(day)), game =>
        {
            // Comes before the page opens, so that the page is built from the new damage. A damage
            // of 0 goes through the same operation.
            game.Edit(context => BossOperations.SaveBossDamageGetReward(context, damage));
            var page = game.OpenBoss();
            // The button is looked up on the opened page, because it does not exist when the shot
            // is listed.
            if (button is not null)
                game.Tap(button(page));
            game.Settle();
        })
        {
            Options = new() { Scene = "SceneAdventure" },
        };
}
