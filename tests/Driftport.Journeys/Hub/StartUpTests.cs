/*
 * Starts the game on prepared saves and checks what the hub builds from them: preferences, unit
 * templates, the hero roster, star previews, the ship's share of power and the chest count. Some
 * tests then change the player through a request and check that the hub's lists and figures
 * follow.
 */
namespace Driftport.Journeys.Hub;

/// <summary>What the hub makes of the preferences and of the player's records when a scene starts.</summary>
public sealed class StartUpTests
{
    private static Game Hub => Game.Instance;

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"16\": ")]
    [InlineData("7")]
    [InlineData("1")]
    public void UnreadablePreferencesCountAsUnset(string stored)
    {
        var save = Saves.OnStage(1);
        // The same text goes under all three keys, so one run tries it on settings of different
        // types.
        foreach (var key in (string[])["BtnLimitPopUpState", "SEOpen", "GameQualityLevel"])
            save.Preferences.Set(key, stored);

        using var game = GameDriver.Start(save);

        Assert.Equal((MusicOpen.ON, GameQualityLevel.Normal), (Game.SEOpen, Game.GameQualityLevel));
        Assert.Empty(Hub.BtnLimitPopUpState);
        // A value written over the unreadable one has to survive a restart.
        Hub.UpdateBtnLimitPopUpState("16", true);
        game.Restart();
        Assert.True(Hub.GetBtnLimitPopUpState("16"));
    }

    [Fact]
    public void EveryUnitHasATemplateThatCanBeShownAndCloned()
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var holder = new Graph { Size = new Vector2(200) };

        Assert.All(Game.Tables.Heroes, unit =>
        {
            Assert.Equal(unit.Config.Class == HeroClass.星舰, unit is Ship);
            Assert.Equal(unit.Config.spine.Path, holder.ShowModel(unit).Picture);
            // The clone shares the unit's table row but needs a model of its own, or two copies
            // would move as one.
            var clone = unit.Object.Clone().Get<Hero>()!;
            Assert.Same(unit.Config, clone.Config);
            Assert.NotSame(unit.model, clone.model);
            Assert.NotNull(clone.Object.Get<HitBox>());
        });
    }

    [Fact]
    public void TheRosterListsWhoCanBeMadeThenWhoWorksThenTheOwnedThenTheRest()
    {
        // Each hero stands for one rank: 1008 is not owned but has shards enough, 1002 works in a
        // building and so precedes higher levels, and 1005 and 1004 are merely owned. 3001 belongs
        // to the separate rift list.
        var save = Saves.OnStage(2).WithHero("1002", level: 2).WithHero("1004", level: 9).WithHero("1005", level: 9)
            .WithBuilding(201, 1, overseer: "1002").WithItem("shard_1008", 999).WithHero("3001");
        using var game = GameDriver.Start(save);

        Hub.RefreshNromalHeroList();

        Assert.Equal(["1008", "1002", "1005", "1004"], Hub.NorMalHeroes.Take(4).Select(hero => hero.Config.ID));
        Assert.False(Hub.NorMalHeroes[^1].IsOwned);
        Assert.Equal("3001", Assert.Single(Hub.RougeHeroes).Config.ID);

        // A change that touches no hero keeps the very same list. A new hero brings a new list and
        // leaves the old one as it was, which is why Except finds exactly one.
        var before = Hub.Heroes;
        game.Await(Hub.ChangeName("Rook"));
        Assert.Same(before, Hub.Heroes);

        game.Await(Hub.FindHeroById("1008").TipsShowGetHero());
        Assert.Equal("1008", Assert.Single(Hub.Heroes.Except(before)).Config.ID);
    }

    [Fact]
    public void TheStarPreviewIsWhatTheStarThenGives()
    {
        using var game = GameDriver.Start(Saves.MidGame().WithItem("shard_1001", 999));
        var hero = Hub.FindHeroById("1001");
        // Taken before the star-up, because afterwards these properties describe the star after
        // that.
        var promised = (hero.NextStarAttack, hero.NextStarHp, hero.NextStarSpeed, hero.NextStarMoney);

        game.Await(hero.HeroStarUp(HeroNoEquippedInfo.GetNoEquippedHeroInfo(hero)));

        Assert.Equal(promised, (hero.Attack, hero.Hp, hero.Speed, hero.Money));
        Assert.Equal("battleup", Hub.NeedMore.Content.m_tips.Page);
        // OfType drops the empty places of the troop, which are null.
        var troop = game.Player.troops[0].troop.OfType<string>().Select(Hub.FindHeroById);
        Assert.Equal(Hub.ShowPower(), UITools.CalculatePower(troop), 1e-6);
    }

    [Fact]
    public void ALockedShipAddsNothingAndALockedButtonTakesNoTaps()
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var button = game.Screen<UI_Panel_Main>().m_Btn_Function_1;

        // With the ship locked its power is 0, so a hero's attack equals the base value.
        Assert.Equal(0, Hub.Ship.ShipTotalPower());
        Assert.Equal(Hub.AllHeroes[0].BaseAttack, Hub.AllHeroes[0].Attack);
        Assert.Equal("lock", button.m_Tips.Page);
        Assert.False(game.CanTap(button));
    }

    [Theory]
    [InlineData(0, "no", "0")]
    [InlineData(69, "tipsnum", "99")]
    [InlineData(70, "tipsnum", "99+")]
    public void TheChestButtonCountsAllChests(int blue, string page, string count)
    {
        // The other three chests add 10 each: 69 + 30 is 99 and shown in full, while 70 + 30 is
        // 100 and becomes 99+. With 0 there are no chests at all and the badge is off.
        var save = Saves.MidGame().WithItem(ItemIds.BlueChest, blue);
        foreach (var chest in (string[])[ItemIds.PurpleChest, ItemIds.OrangeChest, ItemIds.RedChest])
            save.WithItem(chest, blue > 0 ? 10 : 0);

        using var game = GameDriver.Start(save);

        var button = game.Screen<UI_Panel_Main>().m_Btn_Function_3;
        Assert.Equal((page, count), (button.m_Tips.Page, button.m_T_TipsNum.Text));
    }
}
