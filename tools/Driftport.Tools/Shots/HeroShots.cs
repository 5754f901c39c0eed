/*
 * Most pictures come from Of, which opens the hero list, taps one hero's card, perhaps taps
 * something in the detail, and then waits. Crew is the usual save and is prepared so that
 * different heroes show different states, so changing it affects many shots at once. The
 * overseer's choice is reached through a building instead of the list.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The hero list, the detail with its pages and pop-ups, and the choice of an overseer.</summary>
internal static class HeroShots
{
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_HeroInfo Detail => Root.m_Panel_HeroInfo;

    public static IEnumerable<IShot> All() =>
    [
        new GameShot("heroes-list", Crew, OpenList),
        new GameShot("heroes-list-new", () => Saves.OnStage(2), OpenList),
        Of("level", "1001"),
        Of("level", "1002") with { Name = "heroes-tall", Options = new() { Height = 1560 } },
        Of("skill", "1003", () => Detail.m_Panel_HeroSkill.m_List_Skill.Children[0]),
        Of("attributes", "1001", () => Detail.m_Btn_Tips),
        Of("advance", "1004"),
        Of("advanced", "1004", () => Detail.m_Btn_Advance),
        Of("stars", "1001", () => Detail.StarBtn),
        Of("story", "1005", () => Detail.m_List_FunctionBtn.Children[2]),
        Of("preview", "1012"),
        Of("obtained", "1008"),
        Of("capped", "1003", () => Detail.m_Btn_LvUp, ShipStillLocked, seconds: 0.3f),
        new GameShot("heroes-overseer", Crew, game => OpenChoice(game, assign: true)),
        new GameShot("heroes-overseer-none", Crew, game => OpenChoice(game, assign: false)),
    ];

    /// <summary>
    /// Hero 1004 stands at the level of the first advance row for the two advance shots. Hero 1008
    /// gets 100 shards and 1012 only 12, which lets one card show a hero obtained and the other a
    /// preview.
    /// </summary>
    private static SavedGame Crew() => Saves.MidGame()
        .WithHero("1004", Saves.Tables.Advance_Config[0].level, stars: 7)
        .With(player => player.system.ShipLv = 50)
        .WithItem("shard_1008", 100)
        .WithItem("shard_1012", 12);

    /// <summary>Early in stage 2, with a hero as high as the ship lets it go before she is back.</summary>
    private static SavedGame ShipStillLocked() =>
        Saves.OnStage(2).WithHero("1003", Saves.Tables.Ship_Config[0].Initiallevel).WithItem(ItemIds.Experience, 500);

    /// <summary>Taps a hero's card, and then perhaps something of what that opens.</summary>
    private static GameShot Of(
        string name, string heroId, Func<Widget>? next = null, Func<SavedGame>? save = null, float seconds = 1.4f) =>
        new($"heroes-{name}", save ?? Crew, game =>
        {
            OpenList(game);
            var list = Root.m_Panel_HeroList;
            // The query is lazy and runs at the Single below, after the list has settled. Single
            // throws unless exactly one card in the two lists has the ID.
            var cards = list.m_List_Battle.Children.Concat(list.m_List_Hero.Children).Cast<UI_Btn_Hero>();
            game.Tap(cards.Single(card => card.HeroID == heroId));
            // Called only after the card has been tapped, since the widget belongs to the detail.
            if (next is not null)
                game.Tap(next());
            // A fixed time instead of Settle, so a short message can still be caught: the capped
            // shot waits just 0.3 seconds.
            game.Wait(seconds);
        });

    private static void OpenList(GameDriver game)
    {
        game.Tap(Root.m_Btn_Function_2);
        game.Settle();
    }

    private static void OpenChoice(GameDriver game, bool assign)
    {
        var building = Game.Instance.StageBuilding(0)!;
        if (assign)
        {
            // Takes the first hero whose type matches the building's, and throws if the save has
            // none. The change is awaited so that the choice opens with the overseer already in
            // place.
            var hero = Game.Instance.Heroes.First(each => each.Config.MoenyType == building.Config.Type);
            game.Await(building.ChangeOverHero(hero));
        }

        building.ChoiceHero();
        game.Settle();
    }
}
