/*
 * Drives the ship page and its hangar through taps and holds, and compares the texts on screen
 * with the configuration and the number of server requests. AtShip starts a save and opens the
 * page, and the static properties look the panels up from the running game, so they can be used
 * only after a start. The order of the taps matters within a test, because each one acts on the
 * state the last one left.
 */
namespace Driftport.Journeys.Ships;

public sealed class ShipTests
{
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_StarShip Panel => Root.m_Panel_StarShip;

    private static UI_Panel_ChangeShip Hangar => Root.m_Panel_ChangeShip;

    [Fact]
    public void ATapBuysWhatTheButtonOffersEvenAfterARefusalAndAHoldSpendsTheRest()
    {
        var curve = Saves.Tables.ShipExp_Config;
        // The parts pay for exactly 13 levels: one step of ten to 145, then three more to 148.
        using var game = AtShip(AtLevel(135).WithItem(ItemIds.ShipExperience, curve.Price(135, 13)));
        var (bar, model) = (Panel.m_Bar_ShipExp, Panel.m_Img_Ship.Model);
        // The bar counts within its stretch of levels, 135 - 100 = 35 of 200 - 100 = 100, while
        // its title shows the full numbers.
        Assert.Equal((35, 100, "135/200"), (bar.Value, bar.Max, bar.m_title.Text));
        Assert.Equal("Level up ×10", Panel.m_Btn_LvUp.Title);
        Assert.Equal(CalcUtils.FormatNumber(curve.Price(135, 10)), Panel.m_Btn_LvUp.m_T_Cost.Text);

        game.Network.Refuse("ShipUp");
        game.Tap(Panel.m_Btn_LvUp);
        game.Tap(Panel.m_Btn_LvUp);
        Assert.Equal("Lv 145", Panel.m_T_Lv.Text);

        game.Hold(Panel.m_Btn_LvUp, 3);
        Assert.Equal(("Lv 148", "no"), (Panel.m_T_Lv.Text, Panel.m_Btn_LvUp.m_standard.Page));
        Assert.Contains("Ship Parts", game.Toast);
        // One refused request, one for ten levels and three single ones from the hold. The attempt
        // that runs out of parts sends nothing.
        Assert.Equal(5, game.Network.Count("ShipUp"));
        // Levelling must keep the same model object and not build the ship again.
        Assert.Same(model, Panel.m_Img_Ship.Model);
    }

    [Fact]
    public void TheTopLevelSaysSoWhateverIsHeld()
    {
        // The last row of the table is the top level. With no parts held as well, the toast has to
        // name the level as the reason and not the missing parts.
        using var game = AtShip(AtLevel(Saves.Tables.ShipExp_Config[^1].Lv).WithItem(ItemIds.ShipExperience, 0));

        game.Hold(Panel.m_Btn_LvUp, 1.3f);

        Assert.Equal(("Max level", "-"), (game.Toast, Panel.m_Btn_LvUp.m_T_Cost.Text));
        Assert.Equal(Panel.m_Bar_ShipExp.Max, Panel.m_Bar_ShipExp.Value);
        Assert.Equal(0, game.Network.Count("ShipUp"));
    }

    [Fact]
    public void TipsToggleAndFollowAReplacedPiece()
    {
        using var game = AtShip(Saves.MidGame().With(player => player.equips = [new() { ID = "weapon_2", Lv = 10 }]));
        var slots = Panel.m_Panel_Equip.m_List_Equip.Children;
        (Widget Target, string Tip)[] taps =
        [
            (slots[1], "no"), (slots[0], "equip"), (slots[0], "no"),
            (Panel.m_Btn_ShipSkill, "skill"), (Panel.m_Btn_ShipSkill, "no"),
        ];
        foreach (var (target, tip) in taps)
        {
            game.Tap(target);
            Assert.Equal(tip, Panel.m_Tips.Page);
        }

        game.Edit(context => context.Player.choiceEs = [new() { ID = "weapon_2", Lv = 30 }]);
        game.Tap(Root.m_Btn_Function_3);
        game.Tap(Root.m_Panel_Draw.m_Panel_Compare.m_Btn_Replace);
        game.Tap(Root.m_Btn_Function_1);
        game.Tap(slots[0]);
        // The new piece has the same id as the old one, so only the level tells whether the tip
        // follows the replacement or still shows level 10.
        Assert.Equal("Lv 30", Panel.m_Tips_Equip.m_T_Lv.Text);
    }

    [Fact]
    public void ACardClaimsAShipWhichThenFliesWithTheValuesThatTheHangarShowed()
    {
        using var game = AtShip(Saves.MidGame().WithItem("card_10002", 1).WithItem("card_10003", 0));
        var ships = Hangar.m_List_StarShip.Children;
        Assert.Equal("tips", Panel.m_Btn_ChangeStarShip.m_Tips.Page);
        game.Tap(Panel.m_Btn_ChangeStarShip);
        Assert.Equal("use", Hangar.m_State.Page);

        game.Tap(ships[2]);
        game.Tap(Hangar.m_Btn_Use);
        // The ship without a card cannot be claimed: the count reads 0 of 1 and no request goes
        // out.
        Assert.Equal(("0/1", 0), (Hangar.m_T_StarShipNum.Text, game.Network.Count("GainShip")));
        Assert.Contains("Leviathan", game.Toast);

        game.Tap(ships[1]);
        // The first use spends the card to claim the ship; it is flown only by the second use
        // below.
        game.Tap(Hangar.m_Btn_Use);
        game.Tap(ships[1]);
        Assert.Equal("no", Hangar.m_State.Page);
        var promised = Values(Hangar.m_List_StarshipAtr);
        // The ship in flight must have other values than the promised ones, or the final
        // comparison would pass without any change.
        Assert.NotEqual(promised, Values(Panel.m_Panel_Equip.m_n15));

        game.Tap(Hangar.m_Btn_Use);
        Assert.Equal(("use", 1), (Hangar.m_State.Page, Hangar.m_List_StarShip.SelectedIndex));
        game.Tap(Hangar.m_Btn_Close);
        Assert.Equal(("Kestrel", "no"), (Panel.m_T_Hero.Text, Panel.m_Btn_ChangeStarShip.m_Tips.Page));
        Assert.Equal(promised, Values(Panel.m_Panel_Equip.m_n15));

        static string[] Values(ListView list) =>
            [.. list.Children.Cast<UI_Lab_Attribute>().Select(row => row.m_T_Num.Text)];
    }

    private static SavedGame AtLevel(int level) => Saves.MidGame().With(player => player.system.ShipLv = level);

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameDriver AtShip(SavedGame save)
    {
        var game = GameDriver.Start(save);
        game.Tap(Root.m_Btn_Function_1);
        return game;
    }
}
