namespace Driftport.Client.UI;

/// <summary>The widgets with which any panel shows a building's level and sells the next ones.</summary>
public sealed class BuildingLevelView
{
    /// <summary>The step that the button buys: "x1" or "max".</summary>
    public required Controller Mode { get; init; }

    public required TextField Name { get; init; }

    public required TextField Level { get; init; }

    public required TextField Product { get; init; }

    /// <summary>The output after the step.</summary>
    public required TextField NextProduct { get; init; }

    public required TextField CycleTime { get; init; }

    public required UI_Bar_BuildingLv Bar { get; init; }

    public required UI_Btn_CostResource_3 Button { get; init; }

    /// <summary>The operation that buys the step; its flag asks for one level only.</summary>
    public required Func<Building, bool, Task> Buy { get; init; }

    public void Show(Building building)
    {
        var sheet = building.Sheet;
        var oneLevel = !Game.Player.system.BuildingUpSelectMax;
        var (targetLv, cost) = sheet.CalculateBuildingUpTotal(oneLevel);

        Mode.ShowChoice(!oneLevel, building.SaveBuildingUpSelect);
        Name.Text = building.Config.Name;
        Level.Text = $"{building.Data.Lv}";
        Product.Text = CalcUtils.FormatNumberFloor(sheet.CalculateProduct(building.Data.Lv));
        NextProduct.Text = CalcUtils.FormatNumberFloor(sheet.CalculateProduct(targetLv));
        CycleTime.Set("n1", sheet.RoundTime);
        ShowMilestone(sheet, targetLv);
        ShowPrice(building, cost, oneLevel);
    }

    private static bool IsAtTop(BuildingSheet sheet) => sheet.Data.Lv >= sheet.LastLv;

    private void ShowMilestone(BuildingSheet sheet, int targetLv)
    {
        Bar.Max = Bar.m_Bar_nextlv.Max = 1;
        Bar.Value = ShareAt(sheet.Data.Lv);
        Bar.m_Bar_nextlv.Value = ShareAt(targetLv);
        Bar.m_T_AddLv.Visible = !IsAtTop(sheet);
        Bar.m_T_AddLv.Set("n1", Math.Max(1, targetLv - sheet.Data.Lv));

        double ShareAt(int lv) =>
            IsAtTop(sheet) ? 1 : (double)(lv - sheet.Target.Lv) / (sheet.NextTarget.Lv - sheet.Target.Lv);
    }

    private void ShowPrice(Building building, double cost, bool oneLevel)
    {
        var tips = Game.Tables.System_Tips;
        var item = building.CostItem.Config;
        var atTop = IsAtTop(building.Sheet);
        var affordable = cost > 0;

        Button.m_standard.SetYes(atTop || affordable);
        Button.m_title.Text = atTop ? tips.tips9 : tips.tips21;
        Button.m_icon.Show(item.icon);
        Button.m_T_Cost.Text = atTop
            ? "-"
            : CalcUtils.FormatNumber(affordable ? cost : building.Sheet.CalculateBuildingUp(building.Data.Lv));
        Button.Clicked.Set(() =>
            atTop ? Game.Instance.TipsShow(tips.tips9)
            : affordable ? Buy(building, oneLevel)
            : Game.Instance.NeedMoreShow(item.Name));
    }
}
