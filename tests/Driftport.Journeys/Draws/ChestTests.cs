/*
 * Plays the chest panel by taps, from saves prepared for each case: opening chests, choosing
 * between old and new equipment, and claiming points. The test network counts requests by name and
 * can refuse one, so the tests compare what the player sees with what was sent and stored. Most
 * tests begin with the panel open; the one on a refused discard opens it itself.
 */
namespace Driftport.Journeys.Draws;

public sealed class ChestTests
{
    /// <summary>
    /// Looked up afresh at each use, as every test starts its own game; a stored panel would belong
    /// to an earlier one.
    /// </summary>
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_DrawChest Panel => Root.m_Panel_Draw;

    private static UI_Panel_EquipCompare Box => Panel.m_Panel_Compare;

    private static UI_Panel_DoubleConfirm Question => Game.Instance.DoubleConfirm.Content;

    [Fact]
    public void FiftyChestsOpenAtOnceAndTheirEquipmentIsSortedOut()
    {
        using var game = AtChests(Saves.MidGame().WithItem(ItemIds.PurpleChest, 120));
        var power = game.Player.troops[0].power;
        game.Tap(Panel.m_List_Chest.Children[1]);
        Assert.Equal("Open ×50", Panel.m_Btn_OpenChest.m_T_Chest.Text);

        game.Tap(Panel.m_Btn_OpenChest);
        game.Wait(1.2f);
        // The request is still held back 1.2 s after the tap, so the test must wait for the reward
        // window before it looks at results.
        Assert.Equal(0, game.Network.Count("OpenChest"));
        game.Until(() => Game.Instance.Reward.Content.ShowAll);
        game.TapAt(Game.Instance.Reward.Content.m_n1.ScreenBounds.Center);
        new QuestFollower(game).SortEquipment();

        // Fifty of the 120 chests are gone, and sorting leaves four pieces fitted.
        Assert.Equal((70, 4), (game.Stock(ItemIds.PurpleChest), game.Stored.equips.Length));
        Assert.Equal("×70", Panel.m_List_Chest.ChildAt<UI_Btn_Chest>(1).m_T_ItemNum.Text);
        Assert.NotEqual("1", Panel.m_Bar_CastExp.m_T_ChestLv.Text);
        Assert.True(game.Player.troops[0].power > power);
        Assert.True(game.CanTap(Panel.m_Btn_OpenChest));
    }

    [Fact]
    public void AnOpeningIsSentOnceHoweverItEnds()
    {
        using var game = AtChests(Saves.MidGame());
        Widget[] interruptions = [Panel.m_Btn_OpenChest, Panel.m_Btn_closemin, Panel.m_Btn_Close];

        // Each round adds exactly one request, so the index is also the count before it.
        foreach (var (before, interruption) in interruptions.Index())
        {
            game.Network.Refuse("OpenChest");
            game.Tap(Panel.m_Btn_OpenChest);
            game.Tap(interruption);
            game.Wait(0.2f);
            // A second tap or m_Btn_closemin has the request sent within 0.2 s. After m_Btn_Close
            // it is still pending, and goes out during the longer wait.
            Assert.Equal(interruption == Panel.m_Btn_Close ? before : before + 1, game.Network.Count("OpenChest"));
            game.Wait(2);
            Assert.Equal(before + 1, game.Network.Count("OpenChest"));
        }
    }

    [Fact]
    public void NothingIsAskedForWithoutChestsOrPoints()
    {
        using var game = AtChests(Saves.MidGame().WithItem(ItemIds.BlueChest, 0));
        // Counted after the panel has opened, so that requests made on the way there do not
        // matter.
        var sent = game.Network.Requests.Count;

        game.Tap(Panel.m_Btn_OpenChest);
        game.Tap(Panel.m_Btn_RewardCast);
        Assert.Contains("chest points", game.Toast);
        game.Wait(2);

        Assert.Equal(("0", sent), (Panel.m_Btn_OpenChest.m_have.Page, game.Network.Requests.Count));
        Assert.True(game.CanTap(Panel.m_List_Chest.Children[1]));
    }

    /// <summary>
    /// A null means that no question is expected. Against the fitted weapon_3, losing power means
    /// discarding weapon_4 or fitting weapon_1, and a refusal leaves things so that the stronger
    /// piece ends up fitted.
    /// </summary>
    [Theory]
    [InlineData("weapon_4", "replace", null, "weapon_4")]
    [InlineData("weapon_4", "discard", true, "weapon_3")]
    [InlineData("weapon_4", "discard", false, "weapon_4")]
    [InlineData("weapon_1", "discard", null, "weapon_3")]
    [InlineData("weapon_1", "replace", true, "weapon_1")]
    [InlineData("weapon_1", "replace", false, "weapon_3")]
    public void OnlyAChoiceThatLosesPowerIsQuestioned(string offered, string choice, bool? confirms, string fitted)
    {
        // Level 21 is one above the fitted weapon; at level 20, weapon_1 would be discarded
        // unasked, as the next test shows.
        using var game = AtChests(Offering((offered, 21)));
        Assert.False(Box.m_Panel_NowEquip.m_Lab_BattlePoint.Visible);

        game.Tap(choice == "replace" ? Box.m_Btn_Replace : Box.m_Btn_Delete);
        if (confirms is { } yes)
            game.Tap(yes ? Question.m_Btn_Confirm : Question.m_Btn_Return);

        Assert.Equal(fitted, game.Stored.equips.Single().ID);
        Assert.True(game.CanTap(Panel.m_Btn_OpenChest));
    }

    [Theory]
    [InlineData(Locale.en_US, "Armour")]
    [InlineData(Locale.zh_Hant, "裝甲")]
    public void WorthlessPiecesGoUnaskedAndAnEmptySlotGainsWhatItsCardSays(Locale language, string slot)
    {
        using var game = AtChests(Offering(("weapon_1", 20), ("weapon_3", 20), ("armour_1", 5)), language);
        game.Until(() => game.CanTap(Box.m_Btn_Equip));
        var card = Box.m_Panel_NewEquip;
        // The two requests are the discards of the weapons, neither better than the fitted one.
        // The armour waits for an answer because its slot is empty.
        Assert.Equal((2, slot), (game.Network.Count("ChoiceEquip"), card.m_T_Equiptype.Text));

        game.Tap(Box.m_Btn_Equip);

        var gain = Game.Instance.NeedMore.Content.m_n12.m_T_BattleNum.Text;
        Assert.Equal(gain, card.m_Lab_BattlePoint.m_T_BattleNum.Text);
    }

    [Fact]
    public void ARefusedDiscardIsNotSentAgainUntilThePlayerActs()
    {
        // Opening the panel already sends the discard, so the refusal has to be in place before
        // the tap.
        using var game = GameDriver.Start(Offering(("weapon_1", 20)));
        game.Network.Refuse("ChoiceEquip");

        game.Tap(Root.m_Btn_Function_3);
        game.Wait(6);
        Assert.Equal(1, game.Network.Count("ChoiceEquip"));

        // Tapping a chest counts as acting: the discard is sent again, and this time it goes
        // through.
        game.Tap(Panel.m_List_Chest.Children[1]);
        Assert.Empty(game.Stored.choiceEs);
    }

    [Fact]
    public void ManyPointsAskWhetherToClaimOnceOrAll()
    {
        using var game = AtChests(Saves.MidGame().With(player => player.system.ChestPoint = 2000));

        game.Tap(Panel.m_Btn_RewardCast);
        game.Tap(Question.m_Btn_Return);
        // Declining to claim all still claims once, for 100 points; confirming then takes the rest
        // that can be claimed.
        Assert.Equal((1900, 13), (Chest.Point, game.Stock(ItemIds.PurpleChest)));

        game.Tap(Panel.m_Btn_RewardCast);
        game.Tap(Question.m_Btn_Confirm);
        Assert.Equal("no", Panel.m_Btn_RewardCast.m_Get.Page);
        Assert.False(Stage.HasModalWindow);
    }

    [Fact]
    public void FewPointsClaimAtOnceEvenAfterARefusal()
    {
        // 799 points bring up no question. The refused claim costs nothing and does not block the
        // second tap, so 100 points are spent once.
        using var game = AtChests(Saves.MidGame().With(player => player.system.ChestPoint = 799));

        game.Network.Refuse("GainPointItem");
        game.Tap(Panel.m_Btn_RewardCast);
        game.Tap(Panel.m_Btn_RewardCast);

        Assert.Equal(699, Chest.Point);
    }

    private static GameDriver AtChests(SavedGame save, Locale language = Locale.en_US)
    {
        var game = GameDriver.Start(save, new() { Language = language });
        game.Tap(Root.m_Btn_Function_3);
        return game;
    }

    /// <summary>A middling weapon of level 20 is fitted, and the given pieces wait.</summary>
    private static SavedGame Offering(params (string Id, int Lv)[] pieces) => Saves.MidGame().With(player =>
    {
        // This weapon replaces everything fitted in the save, so all other slots are empty.
        player.equips = [new() { ID = "weapon_3", Type = EquipType.武器, Lv = 20 }];
        // The join takes each piece's type from the table and drops an id that is no Group there,
        // so a misspelt one would leave nothing waiting.
        player.choiceEs =
        [
            .. from piece in pieces
               join kind in Saves.Tables.Draw_Equip on piece.Id equals kind.Group
               select new T_ChoiceE { ID = piece.Id, Type = kind.Type, Lv = piece.Lv },
        ];
    });
}
