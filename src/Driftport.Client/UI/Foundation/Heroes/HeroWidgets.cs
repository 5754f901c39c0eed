namespace Driftport.Client.UI;

/// <summary>Fills the parts that the hero cards and panels of the base and the casino have in common.</summary>
public static class HeroWidgets
{
    public static void ShowTypes(
        Hero hero, Controller quality, Controller battleType, Controller race, Controller moneyType)
    {
        quality.Page = $"{hero.Config.quality}";
        battleType.Page = $"{hero.Config.BattleType}";
        race.Page = $"{hero.Config.race}";
        moneyType.Page = $"{hero.Config.MoenyType}";
    }

    /// <summary>What the hero does for a building that it oversees.</summary>
    public static void ShowIncomeSkill(Hero hero, Controller kind, TextField value)
    {
        kind.Page = $"{hero.Config.Moneyskill}";
        value.Set("n1", CalcUtils.FormatNumberFloor(hero.Money));
    }

    public static void ShowLevel(Hero hero, TextField text) =>
        text.Set("n1", hero.Data.Lv).Set("n2", hero.LimitLv(hero.Data.Lv));

    /// <summary>Writes attack, hit points, defence and speed, in that order.</summary>
    public static void ShowStats(Attributes values, TextField attack, TextField hp, TextField defense, TextField speed)
    {
        attack.Text = CalcUtils.FormatNumberFloor(values.Attack);
        hp.Text = CalcUtils.FormatNumberFloor(values.Hp);
        defense.Text = CalcUtils.FormatNumberFloor(values.Defense);
        speed.Text = CalcUtils.FormatAttribute(values.Speed);
    }

    /// <summary>Offers the largest step of levels that the player can pay, or else a single level.</summary>
    public static void ShowLevelUp(Hero hero, UI_Btn_CostResource_3 button, bool oneLevel = false)
    {
        var tips = Game.Tables.System_Tips;
        var top = hero.Data.Lv >= hero.LastLv;
        button.Title = top ? tips.tips9 : string.Format(tips.tips8, oneLevel ? 1 : Math.Max(hero.MaxUpLv, 1));
        button.m_T_Cost.Text = top ? "-" : CalcUtils.FormatNumber(oneLevel ? hero.CostNum(hero.Data.Lv) : Price(hero));
        button.m_icon.Show(hero.CostItem(hero.Data.Lv).Config.icon);
        button.ShowStanding(top, CanPay(hero), heldBack: hero.HeldBackByShip);
        button.m_tips.Page = Dot(hero.CanLvAdvanceUp());
    }

    /// <summary>The price of the next step; that of one level while not even one can be bought.</summary>
    public static double Price(Hero hero) => Math.Max(hero.MaxCost, hero.CostNum(hero.Data.Lv));

    public static bool CanPay(Hero hero) => hero.CostItem(hero.Data.Lv).Data.Num >= Price(hero);

    /// <summary>Numbers the heroes of a list, for the detail's left and right buttons.</summary>
    public static void Number(IEnumerable<Hero> listed)
    {
        // An upgrade redraws every list under the open detail, which must keep the order of the one that opened it.
        if (Game.Instance.Pass?.UI.m_mainfunction.Page is "HeroInfo" or "HeroUp")
            return;

        Game.Instance.ClearHeroListIndex();
        foreach (var (index, hero) in listed.Index())
            hero.listIndex = index;
    }

    /// <summary>The page of a red dot's controller.</summary>
    public static string Dot(bool shown) => shown ? "tips" : "no";
}
