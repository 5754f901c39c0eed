/*
 * Spends experience, advance stones and shards on a hero in the detail panel and checks that the
 * price, the gain and the reason for a refusal match what the player was shown. InDetail opens the
 * panel; Tap and Hold press the buttons, and the counts of requests tell whether the client asked
 * the server at all. Values that an upgrade will change are read before the press, because the
 * hero and the panel are updated in place.
 */
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Heroes;

public sealed class HeroUpgradeTests
{
    [Fact]
    public void ATapBuysWhatTheButtonOffersEvenAfterARefusal()
    {
        using var game = InDetail(Saves.MidGame().WithHero(Juno, level: 2), Juno);
        var (stock, price, model) = (game.Stock(ItemIds.Experience), HeroOf(Juno).MaxCost, Detail.m_Prefab_Hero.Model);
        // From level 2 the offer of ten levels leads to 12, the level expected below.
        Assert.Equal("Level up ×10", Detail.m_Btn_LvUp.Title);
        Assert.Equal(CalcUtils.FormatNumber(price), Detail.m_Btn_LvUp.m_T_Cost.Text);

        // The refusal takes up the first tap, and the second must buy the same offer. Only one
        // price leaves the stock.
        game.Network.Refuse("HeroUp");
        game.Tap(Detail.m_Btn_LvUp);
        game.Tap(Detail.m_Btn_LvUp);

        Assert.Equal("12/20", Detail.m_T_Lv.Text);
        Assert.Equal("12", CardOf(Juno).m_T_HeroLv.Text);
        Assert.Equal(stock - price, game.Stock(ItemIds.Experience));
        // A level does not change the looks, so the model must not be loaded again.
        Assert.Same(model, Detail.m_Prefab_Hero.Model);
    }

    [Theory]
    [InlineData(0, 30, true, "Hero XP")]
    [InlineData(1e6, 15, true, "Level the ship up first")]
    [InlineData(1e6, 15, false, "Win battles to find the ship")]
    public void ALevelOutOfReachIsExplainedAndNotAskedFor(
        double experience, int shipLevel, bool shipIsBack, string reason)
    {
        var crew = shipIsBack ? Saves.MidGame() : Saves.OnStage(2).WithHero(Juno, level: shipLevel);
        var save = crew.WithItem(ItemIds.Experience, experience);
        using var game = InDetail(save.With(player => player.system.ShipLv = shipLevel), Juno);

        // The hold is long enough to repeat, so a client that asked even once would show up in the
        // count.
        game.Hold(Detail.m_Btn_LvUp, 1.2f);

        Assert.Contains(reason, game.Toast);
        Assert.Equal(0, game.Network.Count("HeroUp"));
    }

    [Fact]
    public void HoldingLevelsUpToTheAdvanceWhichTakesATapOfItsOwn()
    {
        // A ship at level 50 keeps its own limit out of the way, so that the advance is what stops
        // the levels at 20.
        using var game = InDetail(Saves.MidGame().With(player => player.system.ShipLv = 50), Juno);
        var stones = game.Stock(ItemIds.AdvanceStone);

        game.Hold(Detail.m_Btn_LvUp, 3);
        Assert.Equal(("20/20", 0), (Detail.m_T_Lv.Text, HeroOf(Juno).Data.Target));

        var before = HeroOf(Juno).Basic.Attack;
        game.Tap(Detail.m_Btn_Advance);
        // The advance costs 10 stones, raises the attack by a tenth and moves the limit from 20 to
        // 40, while the level stays.
        Assert.Equal(stones - 10, game.Stock(ItemIds.AdvanceStone));
        Assert.Equal(CalcUtils.FormatNumberFloor(before), Root.m_n90.m_T_Atk.Text);
        Assert.Equal(CalcUtils.FormatNumberFloor(before * 1.1), Root.m_n90.m_T_AtkUp.Text);

        game.Tap(Root.m_n90.m_n55);
        Assert.Equal("20/40", Detail.m_T_Lv.Text);
        Assert.True(game.CanTap(Detail.m_Btn_LvUp));
    }

    [Fact]
    public void AReleasedPressBuysNothingDuringALaterOne()
    {
        using var game = InDetail(Saves.MidGame(), Juno);

        game.Tap(Detail.m_Btn_LvUp);
        game.Wait(0.5f);
        game.Hold(Detail.m_Btn_LvUp, 0.8f);
        game.Wait(1.5f);

        // One request belongs to the tap and one to the hold; a repeat left running by the tap
        // would add a third.
        Assert.Equal(2, game.Network.Count("HeroUp"));
    }

    [Fact]
    public void AStarGivesWhatItsPagePromised()
    {
        // The 61 shards pay for one star but not for a second, which ends in the toast.
        using var game = InDetail(Saves.MidGame().WithHero(Juno, level: 15, stars: 5).WithItem("shard_1001", 61), Juno);
        var (hero, page) = (HeroOf(Juno), Detail.m_Panel_Star);
        game.Tap(Detail.StarBtn);
        var (attack, money) = (hero.Attack, hero.Money);
        var promised = (page.m_T_Atkup.Text, page.m_T_Spdup.Text, Detail.m_T_Atkup.Text);

        game.Tap(Detail.m_Btn_Star);

        // The gain is taken from the raw values and rounded once, as two rounded values could
        // differ by one more or less.
        Assert.Equal((Gain(hero.Attack - attack), "+0", Gain(hero.Money - money)), promised);
        var stars = Root.m_n90.m_List_HeroStar.Children.Cast<UI_Lab_Star>();
        // The sixth star starts a new round on the first of the five icons.
        Assert.Equal([2, 0, 0, 0, 0], stars.Select(star => star.m_c1.Index));

        game.Tap(Root.m_n90.m_n55);
        game.Tap(Detail.m_Btn_Star);
        Assert.Contains("Juno Shards", game.Toast);
        Assert.Equal(1, game.Network.Count("HeroStarUp"));

        static string Gain(double value) => $"+{CalcUtils.FormatNumberFloor(value)}";
    }
}
