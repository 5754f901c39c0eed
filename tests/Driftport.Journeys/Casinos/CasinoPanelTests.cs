/*
 * Plays the casino's panels through taps and compares what they show with the tables, the player
 * data and the network calls. The slot machine tests stage or refuse server replies before the tap
 * that triggers them, then read the reels, the cost and the toast. The other tests cover the badge
 * bar, the skill page in several languages, and the training of overseers with its order of
 * heroes. Panels are reached through Main, which needs a game started by Enter or
 * GameDriver.Start.
 */
using static Driftport.Journeys.Casinos.CasinoScreens;

namespace Driftport.Journeys.Casinos;

public sealed class CasinoPanelTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(25, true)]
    public void TheReelsStopOnTheRowThatTheServerPaid(int level, bool x3)
    {
        using var game = Enter(Saves.Gambler()
            .WithBuilding(Slot, level)
            .With(player => player.casinos.SlotCostSelectMax = x3));
        game.Visit(Slot);
        var slot = Main.m_Panel_SlotMain;
        // The lock on the machine is open from level 25, which is why the x3 case runs at that
        // level.
        Assert.Equal(level < 25 ? "yes" : "no", slot.m_Panel_Slot.m_Lock.Page);

        foreach (var (index, row) in Game.Sheet.Casino.Pool.Index())
        {
            // The reply must be staged before the tap that asks for it. It names the winning row
            // by index and hands back the stored player data, so every row of the pool gets its
            // turn without relying on luck.
            game.Network.Answer("RollCasinoSlot", new IntPlayerData { playerData = game.Stored, Num = index });
            game.Tap(slot.m_Btn_Draw);

            // The dock's way back to the base lies under this spot.
            game.TapAt(Main.m_Btn_MainBack.ScreenBounds.Center);
            // At x3 the shown amounts are tripled: a prize of 5 in the row has to appear as 15.
            Assert.Equal(row.Draw.Select(prize => (prize.id, prize.num * (x3 ? 3 : 1))), game.TakeReward());

            // A row may list fewer symbols than there are reels, so just that many reels are read,
            // from the first on.
            var line = slot.m_Panel_Slot.Reels.Take(row.List.Length).Select(IconOnPayLine).ToList();
            foreach (var (reel, symbol) in row.List.Index())
            {
                // This symbol stands for no fixed icon: the reel may show anything that the reels
                // before it do not, so that it adds no match to the line. On the first reel the
                // range is empty and the check passes.
                if (symbol == "随机")
                    Assert.DoesNotContain(line[reel], line[..reel]);
                else
                    Assert.Equal(Saves.Tables.FindItem(symbol).icon.Path, line[reel]);
            }
        }

        // Finds the cell whose centre lies within 1 unit of the reel's own centre in height.
        // Single throws on no match or on two, so a reel that stops between cells fails the test.
        static string? IconOnPayLine(UI_List_Slot reel) => reel.m_List_Reward.Children.Cast<UI_Lab_SlotItem>()
            .Single(cell => Math.Abs(cell.ScreenBounds.Center.Y - reel.ScreenBounds.Center.Y) < 1).m_icon.Source;
    }

    [Fact]
    public void ARefusedOrUnaffordableRollLeavesTheMachineReady()
    {
        using var game = Enter(Saves.Gambler().WithItem(ItemIds.SlotToken, 2).WithBuilding(Slot, 100));
        game.Visit(Slot);
        var slot = Main.m_Panel_SlotMain;
        Assert.Equal((1, 1), (slot.m_Bar_BuildingLv.Value, slot.m_Bar_BuildingLv.m_Bar_nextlv.Value));

        // While the rules are open they must block the draw button, so they are closed again
        // before going on.
        game.Tap(slot.m_Btn_Tips);
        Assert.False(game.CanTap(slot.m_Btn_Draw));
        game.Tap(slot.m_Btn_CloseRules);

        // The refused save has to put the selection back to x1, both on the page and in the list.
        game.Network.Refuse("SaveSlotCostSelect");
        game.Tap(slot.m_List_CostCoin.Children[1]);
        Assert.Equal(("x1", 0), (slot.m_cost.Page, slot.m_List_CostCoin.SelectedIndex));

        // The refused roll must neither cost a token nor keep the reels locked. The stock stays at
        // 2, the switch to x3 then works, and the second draw fails on 2/3 before a request is
        // sent, leaving the count at 1.
        game.Network.Refuse("RollCasinoSlot");
        game.Tap(slot.m_Btn_Draw);
        game.Tap(slot.m_List_CostCoin.Children[1]);
        game.Tap(slot.m_Btn_Draw);

        Assert.Equal(("2/3", "Not enough Slot Tokens"), (slot.m_Btn_Draw.m_T_Cost.Text, game.Toast));
        Assert.Equal((false, 1), (slot.Rolling, game.Network.Count("RollCasinoSlot")));
    }

    [Fact]
    public void TheMachineStaysWhileItsReelsTurnAndItsCloseSaysSo()
    {
        using var game = Enter(Saves.Gambler().WithItem(ItemIds.SlotToken, 10));
        game.Visit(Slot);
        var slot = Main.m_Panel_SlotMain;
        game.Tap(slot.m_Btn_Draw);
        game.Wait(0.5f);

        // Both ways out are tried while the reels turn, and both must leave the slot page open.
        game.Tap(slot.m_Btn_Close);
        game.Send(new InputEvent(InputKind.Key, Key: Key.Escape));
        Assert.Equal(
            ("The reels are still turning", "slot", true), (game.Toast, Main.m_function.Page, slot.m_Btn_Close.Grey));

        // Taking the reward ends the roll, after which the same close button works and is no
        // longer grey.
        game.TakeReward();
        game.Tap(slot.m_Btn_Close);
        Assert.Equal(("no", false), (Main.m_function.Page, slot.m_Btn_Close.Grey));
    }

    [Fact]
    public void TheBadgeBarRunsFromStepToStep()
    {
        using var game = Enter(Saves.Gambler());
        var road = Saves.Tables.Slot_RoadRewardConfig;
        // The rank counts the steps reached, and the share is measured from the last step to the
        // next. With steps at 50, 400 and 1350, 875 points give (875 - 400) / (1350 - 400) = 0.5,
        // while the title still shows the total points. The final case drops from the top rank to
        // 50 points, so the bar must also find its way back from its full state.
        var bar = Main.m_Panel_BarPoint;
        (double Points, int Rank, double Share, string Title)[] cases =
        [
            (road[0].NeedPoint / 2, 0, 0.5, "25/50"),
            (road[1].NeedPoint, 2, 0, "400/1.35K"),
            ((road[1].NeedPoint + road[2].NeedPoint) / 2, 2, 0.5, "875/1.35K"),
            (road[^1].NeedPoint, 20, 1, "Top rank"),
            (road[^1].NeedPoint * 3, 20, 1, "Top rank"),
            (road[0].NeedPoint, 1, 0, "50/400"),
        ];

        Assert.All(cases, each =>
        {
            bar.Show(each.Points);
            Assert.Equal($"Rank {each.Rank}/20", bar.m_T_PassNum.Text);
            Assert.Equal(each.Share, bar.m_Bar_Pass.Value / bar.m_Bar_Pass.Max);
            Assert.Equal(each.Title, bar.m_Bar_Pass.m_title.Text);
        });
    }

    [Fact]
    public void SkillsPrintCleanPercentages()
    {
        using var game = Enter(Saves.Gambler()
            .With(player => player.activePassSkillLvs.First(skill => skill.SkillId == "no_clocks").Lv = 3));

        game.Tap(Main.m_Btn_Function_3);

        // The last word of each description carries the effect, so the comparison does not depend
        // on the rest of the sentence.
        Assert.Equal(
            ["x1", "15%", "x0", "x1"],
            Main.m_Panel_ActivitySkill.m_n10.Children.Cast<UI_Panel_ActivitySkillList>()
                .Select(cell => cell.m_T_Desc.Text.Split(' ')[^1]));
    }

    [Theory]
    [InlineData(Locale.en_US)]
    [InlineData(Locale.zh_Hans)]
    [InlineData(Locale.zh_Hant)]
    public void ASkillsEffectFitsTheColumnOfItsBarAtEveryLevel(Locale language)
    {
        using var game = GameDriver.Start(Saves.Gambler(), new() { Scene = Scene, Language = language });
        game.Tap(Main.m_Btn_Function_3);
        var cells = Main.m_Panel_ActivitySkill.m_n10.Children.Cast<UI_Panel_ActivitySkillList>().ToList();

        foreach (var level in Enumerable.Range(0, 11))
        {
            foreach (var skill in Game.Player.activePassSkillLvs)
                skill.Lv = level;
            // The levels were written straight into the player data, so the page is shown again to
            // make its cells print them.
            Main.m_Panel_ActivitySkill.Show();

            // Beyond its bar, a description would run into the button beside it.
            foreach (var cell in cells)
            {
                // Two limits are needed: the text must fit its own box, and that box must end no
                // further right than the bar.
                Assert.False(cell.m_T_Desc.Overflows, cell.m_T_Desc.Text);
                Assert.True(cell.m_T_Desc.ScreenBounds.Right <= cell.m_Bar_ItemNum.ScreenBounds.Right, cell.m_T_Desc.Text);
            }
        }
    }

    [Fact]
    public void ACellWithoutASkillIsHidden()
    {
        using var game = Enter(Saves.Gambler());

        // Another server may keep fewer skills than the page has cells.
        Game.Player.activePassSkillLvs = Game.Player.activePassSkillLvs[1..];
        // The game keeps its own list of casino skills, which has to be rebuilt after the player's
        // list is replaced.
        Game.Instance.RefreshActivitySkills();
        game.Tap(Main.m_Btn_Function_3);

        var cells = Main.m_Panel_ActivitySkill.m_n10.Children.Cast<UI_Panel_ActivitySkillList>().ToList();
        Assert.Equal([true, true, true, false], cells.Select(cell => cell.Visible));
        Assert.Equal(Game.Instance.CasinoActivitySkills, cells.Take(3).Select(cell => cell.Skill));
    }

    [Fact]
    public void AnOverseerIsTrainedToTheTopFromItsBuilding()
    {
        using var game = Enter(Saves.Gambler().WithHero(Ace, 97).WithItem(ItemIds.CasinoExperience, 0));
        game.Visit(CardHouse);
        var (sheet, detail) = (Main.m_Panel_ActivityBuild, Main.m_Panel_HeroInfo);
        // The second entry of this list switches to the max step. The choice is saved once, which
        // the last assertion counts.
        game.Tap(sheet.m_List_ChangeHeroLv.Children[1]);
        game.Tap(sheet.m_Btn_LevelUpHero);
        Assert.Equal("Not enough Stardom", game.Toast);
        // From 97 to 100 there are three levels, and exactly their cost is granted. The hold must
        // therefore send three requests, and the tap after it none, as the hero is then at the
        // top.
        game.Edit(context => context.Grant(ItemIds.CasinoExperience, context.Sheet.Steps(Ace).GetMaxCost(3)));

        game.Tap(sheet.m_Btn_ChangeHero);
        game.Tap(detail.m_Btn_Right);
        Assert.NotEqual("Ace", detail.m_T_Hero.Text);
        game.Tap(detail.m_Btn_Left);
        game.Hold(detail.m_Btn_LvUp, 2.5f);
        game.Tap(detail.m_Btn_LvUp);
        Assert.Equal(("100/100", "Max level"), (detail.m_T_Lv.Text, game.Toast));
        game.Tap(detail.m_Btn_Back);

        Assert.Equal(("build", true), (Main.m_function.Page, Game.ShowSecondPanel));
        Assert.Equal((3, 1), (game.Network.Count("CasinoHeroUp"), game.Network.Count("SaveCasinoHeroUpSelectMax")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADetailOpenedAwayFromTheListStepsThroughTheHeroesInTheListsOrder(bool byQuest)
    {
        // The magician, last of the four, has the most levels, so the list puts her first.
        var save = Saves.Gambler().WithHero("2004", 30).With(player => player.activityCurrentQuests[1].ID = "casino_floor2");
        using var game = Enter(save);
        var detail = Main.m_Panel_HeroInfo;
        if (byQuest)
        {
            game.Tap(Main.m_Panel_QuestList.m_List_Quest.Children[1]);
            game.Tap(Main.m_Panel_Quest.m_Btn_Go);
            // A quest opens the detail on the first hero of the list, so there is nothing to the
            // left.
            Assert.False(detail.m_Btn_Left.Enabled);
        }
        else
        {
            game.Visit(CardHouse);
            game.Tap(Main.m_Panel_ActivityBuild.m_Btn_ChangeHero);
            // From the building the detail may open on a hero further down, so it is walked back
            // to the first before the names are collected.
            while (detail.m_Btn_Left.Enabled)
                game.Tap(detail.m_Btn_Left);
        }

        List<string> names = [detail.m_T_Hero.Text];
        while (detail.m_Btn_Right.Enabled)
        {
            game.Tap(detail.m_Btn_Right);
            names.Add(detail.m_T_Hero.Text);
        }

        Assert.Equal(Game.Instance.OrderAndGroupCasinoHeroes().Select(hero => (string)hero.Config.Name), names);
    }
}
