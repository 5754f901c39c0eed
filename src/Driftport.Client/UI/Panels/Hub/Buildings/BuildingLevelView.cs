/*
 * Draws a building's level, output and milestone progress, and sets up the button that buys
 * further levels. Show asks the sheet once for the level to reach and its total cost, and the
 * milestone bar and the price both build on that answer. The button keeps the values of the last
 * Show, so the view must be shown again after a purchase or a change in the player's stock.
 */
namespace Driftport.Client.UI;

/// <summary>How any panel shows a building's level and sells the next ones.</summary>
/// <param name="product">Shows the output at the present level.</param>
/// <param name="buy">The operation that buys the step; its flag asks for one level only.</param>
public sealed class BuildingLevelView(
    IBuildingLevelPanel panel, TextField product, UI_Btn_CostResource_3 button, Func<Building, bool, Task> buy)
{
    public void Show(Building building)
    {
        var sheet = building.Sheet;
        // The saved setting means "as many as possible", so it is turned round here for the sheet
        // and for buy, which both take a flag for a single level.
        var oneLevel = !Game.Player.system.BuildingUpSelectMax;
        var (targetLv, cost) = sheet.CalculateBuildingUpTotal(oneLevel);

        panel.m_LevelUp.ShowChoice(!oneLevel, building.SaveBuildingUpSelect);
        panel.m_T_BuildingName.Text = building.Config.Name;
        panel.m_T_BuildingLv.Text = $"{building.Data.Lv}";
        product.Text = CalcUtils.FormatNumberFloor(sheet.CalculateProduct(building.Data.Lv));
        panel.m_T_ProductNext.Text = CalcUtils.FormatNumberFloor(sheet.CalculateProduct(targetLv));
        panel.m_T_Time.Set("n1", sheet.RoundTime);
        ShowMilestone(sheet, targetLv);
        ShowPrice(building, cost, oneLevel);
    }

    private static bool IsAtTop(BuildingSheet sheet) => sheet.Data.Lv >= sheet.LastLv;

    private void ShowMilestone(BuildingSheet sheet, int targetLv)
    {
        var bar = panel.m_Bar_BuildingLv;
        panel.m_T_LvReward.Set("n1", CalcUtils.FormatNumberFloor(sheet.NextTarget.Effect));
        bar.Max = bar.m_Bar_nextlv.Max = 1;
        bar.Value = ShareAt(sheet.Data.Lv);
        bar.m_Bar_nextlv.Value = ShareAt(targetLv);
        bar.m_T_AddLv.Visible = !IsAtTop(sheet);
        // Never below 1, so the label still offers one level when the target equals the present
        // level.
        bar.m_T_AddLv.Set("n1", Math.Max(1, targetLv - sheet.Data.Lv));

        // The share of the way from the last milestone to the next. With milestones at 10 and 25,
        // level 16 gives 6 / 15 = 0.4 and a target of 19 gives 0.6. At the top both bars are full
        // and the division is skipped.
        double ShareAt(int lv) =>
            IsAtTop(sheet) ? 1 : (double)(lv - sheet.Target.Lv) / (sheet.NextTarget.Lv - sheet.Target.Lv);
    }

    private void ShowPrice(Building building, double cost, bool oneLevel)
    {
        var tips = Game.Tables.System_Tips;
        var item = building.CostItem.Config;
        var atTop = IsAtTop(building.Sheet);
        // A total cost of 0 is read as "no level can be paid for".
        var affordable = cost > 0;

        button.ShowStanding(atTop, affordable);
        button.m_title.Text = atTop ? tips.tips9 : tips.tips21;
        button.m_icon.Show(item.icon);
        // When nothing is affordable the total is 0, so the price of the next single level is
        // shown instead, to tell the player what to gather.
        button.m_T_Cost.Text = atTop
            ? "-"
            : CalcUtils.FormatNumber(affordable ? cost : building.Sheet.CalculateBuildingUp(building.Data.Lv));
        button.Clicked.Set(() =>
            atTop ? Game.Instance.TipsShow(tips.tips9)
            : affordable ? buy(building, oneLevel)
            : Game.Instance.NeedMoreShow(item.Name));
    }
}
