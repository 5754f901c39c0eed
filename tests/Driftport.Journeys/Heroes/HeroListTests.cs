/*
 * Covers the hero list and what hangs on it: recruiting from shards, the order of the cards, the
 * set of owned heroes, browsing in the detail panel, and the cards that offer or reveal a hero.
 * Most tests shape a save, open the list with InList or the detail with InDetail, and compare the
 * panels with the hub's own heroes. Cards reads the battle row before the rest, so its order is
 * the one on screen, which need not be the hub's order.
 */
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Heroes;

public sealed class HeroListTests
{
    [Fact]
    public void ExactlyEnoughShardsRecruitAndFewerOnlyPreview()
    {
        // Dug needs 10 shards and has them; Fizz needs 15 and is one short.
        using var game = InList(Saves.MidGame().WithItem("shard_1008", 10).WithItem("shard_1012", 14));
        Assert.Equal(("unlock", "noget"), (CardOf(Dug).m_hero.Page, CardOf(Fizz).m_hero.Page));

        game.Tap(CardOf(Dug));
        var window = Stage.Windows.Children.OfType<Window<UI_Panel_HeroGet>>().Single();
        Assert.Equal("Dug", window.Content.m_T_Hero.Text);
        game.Tap(window.Content.m_Btn_Return);
        // The recruit cost all ten shards, so none are left over.
        Assert.Equal(("have", 0), (CardOf(Dug).m_hero.Page, game.Stock("shard_1008")));

        game.Tap(CardOf(Fizz));
        Assert.Equal("Fizz", Detail.m_T_Hero.Text);
        Assert.False(Detail.m_Btn_LvUp.IsOnScreen);
    }

    [Fact]
    public void TheListPutsHeroesToMakeFirstThenTheOwnedThenTheRestEachByWorkLevelQualityAndStars()
    {
        var save = Saves.MidGame()
            .WithItem("shard_1008", 10)
            .WithItem("shard_1012", 15)
            .WithHero(Bolt, level: 20, stars: 1)
            .WithHero("1006", level: 15, stars: 2)
            .With(player =>
            {
                var port = Saves.Tables.Pass_Config[3].Buildings[0];
                // Gus has to work somewhere to lead the owned heroes, so the save must already
                // hold this building; First throws if it does not.
                player.buildings.First(building => building.ConfigId == port).OverHeroID = Gus;
                player.heroes.First(hero => hero.ID == "1009").Lv = 30;
            });

        using var game = InList(save);

        // To make: Fizz is of a better quality than Dug. Owned: Gus works, Bolt has the level, then quality and
        // stars, and Juno stays before the botanist of her quality. The locked pilot's level does not lift him.
        string[] order = [Fizz, Dug, Gus, Bolt, "1005", Juno, "1007", "1006", "1004", "1009", "1011", "1010"];
        Assert.Equal(order, Game.Instance.NorMalHeroes.Select(hero => hero.Config.ID));
    }

    [Fact]
    public void ARecruitHasItsPlaceAlsoWhenTheListIsFilledBeforeItOpens()
    {
        using var game = InList(Saves.MidGame().WithItem("shard_1008", 10));
        game.Tap(CardOf(Dug));
        // The greeting is modal and must go before the list can be tapped again.
        game.Tap(Greetings.Single().m_Btn_Return);

        // Back from the formation, the base fills the list before it opens it, in a new scene.
        game.Tap(Root.m_Panel_HeroList.m_Btn_TeamEdit);
        game.UntilScene(Game.Instance.EditSceneName);
        game.Tap(game.BattleScreen.m_Btn_Back);
        game.UntilScene(Game.Instance.PassConfig.Scene);
        game.Settle();

        var troop = Game.Player.troops[0].troop;
        var order = Game.Instance.OrderAndGroupNormalHeroes().ConvertAll(hero => hero.Config.ID);
        // The list shows the troop first and the others after it, and both parts keep the hub's
        // order. The new recruit must therefore stand where a fresh sort puts him, not at the end.
        Assert.Equal([.. order.Where(troop.Contains), .. order.Where(id => !troop.Contains(id))],
            Cards.Select(card => card.HeroID));
    }

    [Fact]
    public void TheOwnedHeroesAreRebuiltOnlyWhenOtherCardsAreHeld()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        // The steps build on one another: each edit starts from what the last one left, so once
        // Juno's card is gone the later steps expect the rest without her.
        string[] crew = [Juno, Bolt, Gus, "1004", "1005", "1006", "1007"], rest = crew[1..];
        ((string Id, double Num)[] Held, bool Rebuilt, string[] Owned)[] steps =
        [
            ([("card_1001", 3)], false, crew),
            ([("card_1008", 1)], true, [.. crew, Dug]),
            ([("card_1001", 0)], true, [.. rest, Dug]),
            ([("shard_1001", 40)], false, [.. rest, Dug]),

            // As many cards as before, but of another hero.
            ([("card_1008", 0), ("card_1009", 1)], true, [.. rest, "1009"]),
        ];

        foreach (var (held, rebuilt, owned) in steps)
        {
            // Whether the list was rebuilt is told by its identity: an unchanged set of held cards
            // must leave the same object, even if a count rose, as from one card to three.
            var before = Game.Instance.Heroes;
            game.Edit(context =>
            {
                foreach (var (id, num) in held)
                    SharedData.Find(context.Player.items, item => item.ID, id).Num = num;
            });

            var step = string.Join(' ', held);
            // The step is in both tuples only so that a failure names it.
            Assert.Equal((step, rebuilt), (step, !ReferenceEquals(before, Game.Instance.Heroes)));
            Assert.Equal(owned, Game.Instance.Heroes.Select(hero => hero.Config.ID));
        }
    }

    [Fact]
    public void LeftAndRightFollowTheListAlsoAfterAnUpgrade()
    {
        using var game = GameDriver.Start(Saves.MidGame());

        // From now on every upgrade also redraws this building's candidates.
        Game.Instance.StageBuilding(0)!.ChoiceHero();
        game.TapAt(new(360, 140));
        game.Tap(Root.m_Btn_Function_2);
        // The names are taken before the upgrade, so the arrows must follow the order that the
        // player saw when opening the card.
        var names = Cards.ConvertAll(card => card.Title);
        game.Tap(Cards[0]);
        game.Tap(Detail.m_Btn_LvUp);

        // The first card has nothing to its left, and the loop then walks right through every
        // other name to the last.
        Assert.False(Detail.m_Btn_Left.Enabled);
        foreach (var name in names.Skip(1))
        {
            game.Tap(Detail.m_Btn_Right);
            Assert.Equal(name, Detail.m_T_Hero.Text);
        }

        Assert.False(Detail.m_Btn_Right.Enabled);
        game.Tap(Detail.m_Btn_Left);
        // One step back from the last card shows the last but one.
        Assert.Equal(names[^2], Detail.m_T_Hero.Text);

        game.Tap(Detail.m_Btn_Back);
        game.Tap(Root.m_Panel_HeroList.m_Btn_closemin);
        Assert.False(Game.ShowSecondPanel);
    }

    [Fact]
    public void ASkillsTipTogglesAndAnotherSkillTakesItOver()
    {
        using var game = InDetail(Saves.MidGame(), Juno);
        var skills = Detail.m_Panel_HeroSkill.m_List_Skill.Children;

        // The same skill opens, closes and opens its tip again; the other skill then changes the
        // tip without closing it first.
        foreach (var (skill, open) in new[] { (0, true), (0, false), (0, true), (1, true) })
        {
            game.Tap(skills[skill]);
            Assert.Equal(open, Detail.m_TipsHeroSkill.IsOnScreen);
        }

        Assert.Equal(Game.Tables.FindSkill("blast").name, Detail.m_TipsHeroSkill.m_T_SkillName.Text);
    }

    [Fact]
    public void ARecruitsCardPreviewsItsStarsWithoutGivingThem()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var recruit = HeroOf("3001");
        var (stars, power) = (recruit.Data.Star, recruit.TotalNoEquipPower());

        // Show returns the power that it displays, here for three stars more than the hero has.
        // The second check makes sure that the preview did not leave those stars on the shared
        // hero.
        var offered = UI_Btn_SelectHero.Create().Show(new() { cardId = "card_3001", star = stars + 3 });

        Assert.True(offered > power);
        Assert.Equal(stars, recruit.Data.Star);
    }

    [Fact]
    public void ADrawnCardTellsAHeroFromShardsAndFromADuplicate()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var card = UI_Btn_Card.Create();

        // The same card is shown three times, so each call must also undo what the one before it
        // set. A duplicate of Juno turns into 15 shards, whatever the num of 1 says.
        card.Show(new() { id = "card_1001", num = 1 }, transformed: true);
        Assert.Equal(("change", "×15"), (card.m_type.Page, card.m_T_ItemNum.Text));
        card.Show(new() { id = "shard_1001", num = 5 }, transformed: false);
        Assert.Equal(("piece", "×5"), (card.m_type.Page, card.m_T_ItemNum.Text));
        card.Show(new() { id = "card_1001", num = 1 }, transformed: false);
        Assert.Equal(("complete", "Juno"), (card.m_type.Page, card.m_T_ItemName.Text));
    }
}
