/*
 * Follows whole visits to the casino, from arrival to the way back, and checks that its systems
 * work together. The longest test arrives by shuttle, collects income, upgrades a venue and its
 * overseer, learns a skill, rolls, claims a quest and a rank reward, then leaves and returns. The
 * others cover a first login inside the casino, the welcome's effect on saved story progress,
 * quest links and the income boost. The steps share one running game, so each builds on the stock
 * and panels left by the one before.
 */
using static Driftport.Journeys.Casinos.CasinoScreens;

namespace Driftport.Journeys.Casinos;

public sealed class CasinoVisitTests
{
    [Fact]
    public void ANightOutByTheShuttle()
    {
        var save = Saves.OnStage(5).WithItem("skill_chip", 2);
        // The welcome plays while this preference is missing, and HearWelcome insists on its
        // absence.
        save.Preferences.Delete("CasinoDialogue");
        using var game = GameDriver.Start(save);
        TakeShuttle(game);
        game.Until(() => Main.m_Movie.Page == "yes");
        game.HearWelcome();

        // Income needs time to build up, so the clock is moved on before collecting.
        game.Skip(TimeSpan.FromMinutes(5));
        game.Tap(Main.m_Btn_GetAll);
        var chips = game.Stock(ItemIds.CasinoCoin);
        Assert.True(chips > 0 && game.Stock(ItemIds.CasinoExperience) > 0);

        game.Visit(CardHouse);
        var sheet = Main.m_Panel_ActivityBuild;
        var price = Venue(CardHouse).CalculateBuildingUp(1);
        game.Tap(sheet.m_Btn_LevelUpBuild);
        game.Tap(sheet.m_Btn_LevelUpHero);
        // The coins fall by exactly the venue's price, which shows that the overseer's level was
        // not paid for in coins.
        Assert.Equal(("2", chips - price), (sheet.m_T_BuildingLv.Text, game.Stock(ItemIds.CasinoCoin)));
        Assert.Equal("2", sheet.m_Btn_ChangeHero.m_T_HeroLv.Text);
        // Opening the card house must not hand its building to the slot panel.
        Assert.Null(Main.m_Panel_SlotMain.Building);
        game.Tap(sheet.m_Btn_Close);

        // The output is taken before the skill is learned, so the factor of 1.5 can be checked
        // against the same level 2.
        var output = Venue(CardHouse).CalculateProduct(2);
        game.Tap(Main.m_Btn_Function_3);
        var skill = Main.m_Panel_ActivitySkill.m_n10.ChildAt<UI_Panel_ActivitySkillList>(0);
        game.Tap(skill.m_n46);
        Assert.Equal(output * 1.5, Venue(CardHouse).CalculateProduct(2), 6);
        Assert.Equal((true, false), (skill.m_T_Desc.Text.EndsWith("x1.5"), skill.m_n46.Enabled));
        game.Tap(Main.m_Btn_Function_1);

        game.Visit(Slot);
        var slot = Main.m_Panel_SlotMain;
        game.Tap(slot.m_Btn_Draw);
        game.TakeReward();
        game.Tap(slot.m_List_CostCoin.Children[1]);
        game.Tap(slot.m_Btn_Lever);
        game.TakeReward();
        // Two rolls follow one change of the multiplier, so the choice is saved once and not with
        // each roll.
        Assert.Equal((6, 1), (game.Stock(ItemIds.SlotToken), game.Network.Count("SaveSlotCostSelect")));
        game.Tap(slot.m_Btn_Close);
        game.Tap(Main.m_Panel_QuestList.m_List_Quest.Children[1]);
        Assert.Equal(1, game.Player.casinos.CompleteQnum);

        game.Tap(Main.m_Btn_Info);
        var step = Main.m_Panel_RankRoad.m_n60.ChildAt<UI_Btn_RankRoad>(0);
        game.Tap(step);
        Assert.Contains(game.TakeReward(), prize => prize.Id == ItemIds.SlotToken);
        // The step is already claimed, so a second tap must send nothing and leave the count at 1.
        game.Tap(step);
        Assert.Equal(("get", 1), (step.m_get.Page, game.Network.Count("GetCasinoRankRoad")));
        game.Tap(Main.m_Panel_RankRoad.m_Btn_Close);

        game.Tap(Main.m_Btn_MainBack);
        game.UntilScene("Pass_5");
        TakeShuttle(game);
        // On the second arrival the ship already stands at its landing point and no scene
        // animation runs, so the arrival is not played again.
        Assert.Equal(Game.Instance.Casino!.ShipPoint.Position, Game.Instance.Casino.StarShip.Position);
        Assert.False(Game.SceneAnimation);
    }

    [Fact]
    public void ANewAccountCanStartInTheCasinoAndStillGetsItsTutorial()
    {
        var settings = new AppSettings { LoginMode = NetworkManager.LoginMode.赌场 };
        using var game = GameDriver.Start(Saves.New(), new() { Settings = settings });
        game.HearWelcome();

        game.Visit(Slot);
        game.Tap(Main.m_Panel_SlotMain.m_Btn_Draw);
        Assert.NotEmpty(game.TakeReward());
        game.Tap(Main.m_Panel_SlotMain.m_Btn_Close);
        game.Tap(Main.m_Btn_MainBack);

        // An account that began in the casino goes on to the opening scene, where a player from
        // stage 5 returns to Pass_5.
        game.UntilScene("BeginScene");
    }

    [Fact]
    public void TheWelcomeLeavesAnInterruptedStoryItsPlace()
    {
        using var game = Enter(Saves.AfterOpening());
        var place = game.Stored.system.NewGuidDialogueClass;

        game.HearWelcome();

        // Without this check the comparison below could pass on a save that had no story under
        // way.
        Assert.True(place > 0);
        Assert.Equal(place, game.Stored.system.NewGuidDialogueClass);
    }

    [Fact]
    public void QuestsLeadToTheSlotMachineAndToTheNextVenue()
    {
        using var game = Enter(Saves.OnStage(5)
            .WithItem(ItemIds.CasinoCoin, 5000)
            .With(player => player.activityCurrentQuests[0].ID = "casino_house2"));

        // The second quest leads to the slot machine. Its panel is closed again so that the quest
        // list can be tapped for the first quest, which leads to the unlocking of venue 903.
        GoToQuest(1);
        Assert.Equal("slot", Main.m_function.Page);
        game.Tap(Main.m_Panel_SlotMain.m_Btn_Close);
        GoToQuest(0);
        game.Tap(Main.m_Panel_Unlock.m_Btn_ItemUnlock);

        Assert.Equal((true, "no"), (Venue(903).Data.Unlock, Main.m_mainfunction.Page));
        Assert.True(Game.Instance.CurrentCasinoQuests[0].Check());

        void GoToQuest(int slot)
        {
            game.Tap(Main.m_Panel_QuestList.m_List_Quest.Children[slot]);
            game.Tap(Main.m_Panel_Quest.m_Btn_Go);
        }
    }

    [Fact]
    public void AVideoStartsTheBoostAndItsCountdown()
    {
        using var game = Enter(Saves.Gambler());
        game.Tap(Main.m_Btn_Function_4);
        game.Tap(Main.m_Panel_Income.m_Btn_Adv);
        game.Until(() => Main.m_Btn_Function_4.m_x2.Page == "yes");

        game.Skip(TimeSpan.FromMinutes(21));
        // One more step runs after the jump in time, so that the label is read from an updated
        // screen.
        game.Step();

        Assert.Equal("+20min", Main.m_Btn_Function_4.m_T_Time.Text);
    }

    /// <summary>
    /// The shuttle is the last entry of the quest list on the main screen. The method returns once
    /// the casino scene is reached, but the arrival may still be playing.
    /// </summary>
    private static void TakeShuttle(GameDriver game)
    {
        game.Tap(game.Screen<UI_Panel_Main>().m_Panel_QuestList.m_List_Quest.Children[^1]);
        game.UntilScene(CasinoScreens.Scene);
    }
}
