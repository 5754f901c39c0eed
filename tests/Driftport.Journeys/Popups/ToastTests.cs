using Driftport.Journeys.Heroes;
using Driftport.Journeys.Profile;
using Driftport.Journeys.Stores;

namespace Driftport.Journeys.Popups;

/// <summary>What the game says in passing, which must leave the titles and buttons of the window in front free.</summary>
public sealed class ToastTests
{
    private static Rect Band => Game.Instance.NeedMore.Content.m_n16.ScreenBounds;

    [Theory]
    [InlineData("base")]
    [InlineData("rename")]
    [InlineData("dialogue")]
    [InlineData("verdict")]
    [InlineData("hero")]
    [InlineData("packs")]
    [InlineData("patrol")]
    public void AToastCoversNoTitleAndNoButtonOfTheWindowInFront(string window)
    {
        using var game = GameDriver.Start(window switch
        {
            "hero" => Saves.OnStage(2).WithHero(HeroScreens.Gus, Saves.Tables.Ship_Config[0].Initiallevel),
            "dialogue" => Saves.AfterOpening(),
            _ => Saves.MidGame().WithItem(ItemIds.Diamond, 0).With(player => player.system.FreeChangeName = false),
        }, new() { Scene = window == "patrol" ? "SceneAdventure" : null });

        var free = window switch
        {
            "base" => Base(),
            "rename" => Rename(game),
            "dialogue" => FirstNaming(game),
            "hero" => HeldBackHero(game),
            "packs" => Packs(game),
            "patrol" => PatrolVideo(game),
            _ => Verdict(game),
        };

        Assert.True(Game.Instance.NeedMore.IsOnStage);
        Assert.All(free, widget => Assert.True(
            widget.ScreenBounds.Intersect(Band).IsEmpty, $"The toast covers {widget.Name}."));
    }

    private static Widget[] Base()
    {
        var ui = Game.Instance.Pass!.UI;
        Game.Instance.TipsShow(Game.Tables.System_Tips.tips18).Forget();
        return [.. ui.m_List_SocialFunction.Children, ui.m_Btn_7Day, ui.m_Panel_QuestList.m_List_Quest];
    }

    private static Widget[] Rename(GameDriver game)
    {
        var profile = Game.Instance.PlayerInfo.Content;
        game.Tap(Game.Instance.Pass!.UI.m_Panel_Player.m_Btn_Player);
        game.Tap(profile.m_Btn_ChangeName);
        var input = profile.m_Panel_ChangeName;
        game.Type(input.m_T_PlayerID, "Rook");
        game.Tap(input.m_changeName);
        return [input.m_n4, input.m_n6, input.m_Btn_Close, input.m_changeName];
    }

    // The whole dialogue panel takes taps, to go on, yet what the naming page holds must stay free.
    private static Widget[] FirstNaming(GameDriver game)
    {
        var input = Game.Instance.DialoguePanel.m_Panel_Input;
        NamingInDialogueTests.OpenTheInput(game);
        game.Paste(input.m_T_PlayerID, "Rook🎉");
        game.Tap(input.m_changeNamefree);
        return [input.m_n4, input.m_n6, input.m_Btn_Close, input.m_changeNamefree];
    }

    // The ship is not back, so the level-up can only say why not; the hero's traits stay readable beside it.
    private static Widget[] HeldBackHero(GameDriver game)
    {
        game.Tap(HeroScreens.Root.m_Btn_Function_2);
        game.Tap(HeroScreens.CardOf(HeroScreens.Gus));
        var hero = HeroScreens.Detail;
        game.Tap(hero.m_Btn_LvUp);
        return [hero.m_Loader_BattleType, hero.m_Loader_RaceType, hero.m_Loader_MoneyType, hero.m_Btn_LvUp];
    }

    // The store's page is one list, of packs, gifts and the headings between them.
    private static Widget[] Packs(GameDriver game)
    {
        game.OpenStore("Money");
        var page = Game.Instance.Pass!.UI.m_Panel_Store.m_Panel_Money.m_List_MoneyGift;
        var packs = page.ChildAt<UI_List_GetMoney>(1).m_List_Money.Children.Cast<UI_Btn_Money>().ToList();
        game.Tap(packs[0].m_n24);
        return [.. packs.Select(pack => pack.m_n24), page.ChildAt<UI_Lab_StoreTitle_time>(2).m_title];
    }

    // The patrol's bar, and what its ends say, stay in view.
    private static Widget[] PatrolVideo(GameDriver game)
    {
        var adventure = Game.Instance.Adv!.UI;
        game.Edit(context => context.Sheet.Ad(AdIds.AdvIdle).PlayNum = 0);
        game.Tap(adventure.m_Btn_AdvItem);
        var patrol = adventure.m_Panel_AdvIdle;
        game.Tap(patrol.m_Btn_Adv);
        return [patrol.m_Bar_Time, patrol.m_TimeStart, patrol.m_TimeLimit, patrol.m_Btn_Adv, patrol.m_n44];
    }

    // The refusal is told before the verdict opens over the fight.
    private static Widget[] Verdict(GameDriver game)
    {
        game.OpenBattle();
        game.StartFight();
        game.Network.Refuse("GotoNextBattlePass");
        game.DecideFight(win: true);
        var verdict = game.BattleScreen.m_n27;
        Assert.Equal("yes", verdict.m_refused.Page);
        return [verdict.m_n1, verdict.m_n2, verdict.m_n8];
    }
}
