namespace Driftport.Client.UI;

// The choice between a piece that came out of a chest and the one in its slot.
public partial class UI_Panel_DrawChest
{
    private bool _discarding;

    /// <summary>A piece waits to be fitted or dropped.</summary>
    public static bool NeedSelect => Game.Player.choiceEs.Length > 0;

    private static Equip Offered => new(Equip.ConvertToEquip(Game.Player.choiceEs[0]));

    private static Equip Fitted => ShipEquip.In(Offered.DrawConfig!.Type);

    private static double Difference => Math.Round(Offered.TotalPower() - Fitted.TotalPower(), 9);

    /// <summary>The piece that waits adds next to nothing, and its level is no higher either.</summary>
    private static bool IsWorthless =>
        NeedSelect && Fitted.Data?.Lv >= Offered.Data!.Lv && Difference * NewPlayer.TroopSize <= 1;

    private async Task Choose(bool choiceNew, bool losesPower)
    {
        if (losesPower)
            Ask(choiceNew ? DoubleConfirmModelManage.EquipEnter : DoubleConfirmModelManage.EquipDelete);
        else
            await Take(choiceNew);
    }

    /// <summary>The next piece comes under the same buttons, and must be seen before a tap can fit or drop it.</summary>
    private async Task Take(bool choiceNew)
    {
        await Port.ChoiceEquip(choiceNew);
        m_Panel_Compare.Renew();
    }

    private void WireChoice()
    {
        m_Panel_Compare.m_Btn_Equip.Clicked.Add(() => Take(true));
        m_Panel_Compare.m_Btn_Replace.Clicked.Add(() => Choose(choiceNew: true, losesPower: Difference < 0));
        m_Panel_Compare.m_Btn_Delete.Clicked.Add(() => Choose(choiceNew: false, losesPower: Difference > 0));
    }

    private void ShowChoice()
    {
        var asks = NeedSelect && !IsWorthless;
        m_Equip.Page = asks ? "Get" : "no";
        if (asks)
            ShowComparison(m_Panel_Compare);
        else if (NeedSelect && !_discarding)
            DiscardWorthless().Forget();
    }

    /// <summary>A refusal ends the run: the piece then waits until the panel is next shown.</summary>
    private async Task DiscardWorthless()
    {
        using var busy = Guard.Flag(up => _discarding = up);
        using var locked = Guard.Untouchable(this);
        while (IsWorthless)
            await Port.ChoiceEquip(false);
    }

    private static void ShowComparison(UI_Panel_EquipCompare box)
    {
        var fitted = Fitted;
        box.m_New.SetYes(fitted.Data is null);
        UITools.EquipListShow(box.m_List_Equip);
        UITools.AttributeListShow(box.m_List_AtrAdd);
        box.m_Panel_NewEquip.Show(Offered, Difference);
        if (fitted.Data is not null)
            box.m_Panel_NowEquip.Show(fitted, 0);
        box.m_Offer.Play();
    }
}
