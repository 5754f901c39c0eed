namespace Driftport.Client.Core;

// Filling the lists that several panels have.
public static partial class UITools
{
    private const int StarsInRow = 5;

    /// <summary>Five stars. After each five, the row starts over in the next colour.</summary>
    public static void ShowStar(ListView list, int Num) =>
        list.Fill<UI_Lab_Star, int>(StarTiers(Num), (star, tier) => star.m_c1.Index = tier);

    /// <summary>The stars of a roguelike buff.</summary>
    public static void ShowStar2(ListView list, int Num) =>
        list.Fill<UI_Lab_RougeBuffStar, int>(StarTiers(Num), (star, tier) => star.m_c1.Index = tier);

    public static void ShowReward(
        ListView list, IEnumerable<ItemNum> itemNums, bool got = false, bool itemLock = false) =>
        list.Fill<UI_Btn_Item, ItemNum>(itemNums, (cell, item) => cell.Show(item, got, itemLock));

    public static void ShowReward(ListView list, IEnumerable<Draw> itemNums) =>
        list.Fill<UI_Btn_Item, Draw>(itemNums, (cell, item) => cell.Show(item));

    /// <summary>The ship's weapon, engine, core and armour.</summary>
    public static void EquipListShow(ListView list) =>
        list.Fill<UI_Btn_Item, Equip>(ShipEquip.InListOrder, (cell, equip) => cell.Show(equip.DrawConfig));

    /// <summary>The ship's attack, speed, hit points and defence, in the list's four labels.</summary>
    public static void AttributeListShow(ListView list, Ship? ship = null)
    {
        ship ??= Game.Instance.Ship;
        double[] values = [ship.ShipAttack, ship.ShipSpeed, ship.ShipHp, ship.ShipDefense];
        foreach (var (index, value) in values.Index())
            list.ChildAt<UI_Lab_Attribute>(index).m_T_Num.Text = CalcUtils.FormatAttribute(value);
    }

    /// <summary>A unit's skills; a tap on one hands its id to the panel that describes it.</summary>
    public static void SkillShowLvPic(ListView list, Hero hero, Action<string> describe) =>
        list.Fill<UI_Btn_Skill, string>(hero.Config.Skill.Where(id => !FindSkillConfigById(id).hide), (cell, id) =>
        {
            cell.Show(id, true);
            cell.Clicked.Set(() => describe(id));
        });

    /// <summary>The colour of each star in the row; 0 is empty.</summary>
    private static IEnumerable<int> StarTiers(int count)
    {
        var (fullRows, last) = Math.DivRem(count - 1, StarsInRow);
        return Enumerable.Range(0, StarsInRow).Select(index => index <= last ? fullRows + 1 : 0);
    }
}
