/*
 * Spends what the player holds on a stronger crew and ship. DoNextChore tries Recruit, OpenChests,
 * ImproveShip and TrainCrew in that order; each returns false before its first tap if it has
 * nothing to do, and true once it has acted. TrainCrew and Train both draw on Trainees, which
 * looks at the port's postings, the open quest and the lineup afresh at each call. Lineup also
 * picks the crew for battles.
 */
namespace Driftport.Driver;

// Getting stronger: recruits, chests, the ship, and the heroes' levels and stars.
public sealed partial class Playthrough
{
    private const int Defender = 1;
    private const int Supporter = 3;
    private const int TenDraws = 10;

    /// <summary>Fewer chests than this are not worth the trip, unless a quest asks.</summary>
    private const int ChestsWorthOpening = 10;

    /// <summary>
    /// Evaluated anew at each enumeration, so levels and stars just bought show up in the next
    /// query.
    /// </summary>
    private static IEnumerable<HeroSheet> Crew => Game.Sheet.OwnedHeroes.Select(row => Game.Sheet.Hero(row.ID));

    private double ChestsHeld => ItemIds.Chests.Sum(_game.Stock);

    /// <summary>The best five by some measure: two defenders in front, a supporter, and whoever comes next.</summary>
    private static List<HeroSheet> Lineup(Func<HeroSheet, double> merit)
    {
        // Made into a list so that the role groups and the ranking share the same sheets, which
        // lets Union drop repeats.
        var ranked = Crew.OrderByDescending(merit).ToList();
        var roles = ranked.ToLookup(hero => hero.Config.BattleType);
        // Union keeps first occurrences in order. A supporter of merit 90, another hero of 80 and
        // defenders of 50 and 40 line up as 50, 40, 90, 80. A role that nobody fills gives an
        // empty group, and the ranking fills the gap.
        return [.. roles[Defender].Take(2).Union(roles[Supporter].Take(1)).Union(ranked).Take(NewPlayer.TroopSize)];
    }

    /// <summary>The heroes who are owed levels, each with the level to stop at, the most pressing first.</summary>
    private static IEnumerable<(HeroSheet Hero, double Lv)> Trainees()
    {
        foreach (var (site, hero) in Postings())
            yield return (hero, site.Site.AutoLv);

        if (QuestFor(QuestType.指定数量的英雄等级达到关卡标准) is { } quest)
        {
            // The heroes already highest in level are chosen, as they have the least left to
            // climb.
            foreach (var hero in Crew.OrderByDescending(hero => hero.Data.Lv).Take((int)quest.TargetNum()))
                yield return (hero, Hub.PassConfig.TargeHeroLv);
        }

        // Ten levels weigh as much as one star or one step of quality: quality 3, star 2 and level
        // 25 make 7.5.
        var promising = Lineup(hero => hero.Config.quality + hero.Data.Star + hero.Data.Lv / 10.0);
        var weakest = promising.MinBy(hero => hero.Data.Lv)!;
        // Five levels at a time, capped by the ship's level: with the ship at 20, a hero at 12
        // aims for 17 and one at 18 for 20. The crew must not be empty.
        yield return (weakest, Math.Min(weakest.Data.Lv + 5, Game.Player.system.ShipLv));
    }

    /// <summary>
    /// Skips heroes who are at their level or cannot pay for the next step; null means that nobody
    /// can be trained now.
    /// </summary>
    private static string? NextTrainee() =>
        Trainees().Where(trainee => trainee.Hero.Data.Lv < trainee.Lv).Select(trainee => trainee.Hero.Config.ID)
            .FirstOrDefault(id => Game.Sheet.Steps(id).CanLvAdvanceUp);

    private bool Recruit()
    {
        var (tickets, store) = (_game.Stock(ItemIds.DrawTicket), Main.m_Panel_Store);
        // Tickets or diamonds must cover all ten draws alone. Six tickets and diamonds for seven
        // draws give 7, not 13, so there is no draw of ten.
        var ten = Math.Max(tickets, _game.Stock(ItemIds.Diamond) / Game.Tables.HeroStoreConfig[0].Price1) >= TenDraws;
        var one = tickets >= 1 && QuestFor(QuestType.指定次数招募英雄) is not null;
        if (!(ten || one) || !_game.CanTap(Main.m_Btn_Function_5))
            return false;

        OpenStore("Hero");
        Tap(ten ? store.m_Btn_Draw10 : store.m_Btn_Draw1);
        _follower.MeetRecruits();
        return true;
    }

    private bool OpenChests()
    {
        // Either quest lowers the threshold from ten chests to one.
        var asked = (QuestFor(QuestType.打开指定数量的宝箱) ?? QuestFor(QuestType.获取指定数量的装备)) is not null;
        if (ChestsHeld < (asked ? 1 : ChestsWorthOpening) || !_game.CanTap(Main.m_Btn_Function_3))
            return false;

        Tap(Main.m_Btn_Function_3);
        // Ends only when less than one chest is left, so each call to the follower has to use some
        // up.
        while (ChestsHeld >= 1)
            _follower.OpenChests();
        if (Chest.CanClaim)
            Tap(Main.m_Panel_Draw.m_Btn_RewardCast);
        if (Hub.DoubleConfirm.IsOnStage)
            Tap(Hub.DoubleConfirm.Content.m_Btn_Confirm);
        return true;
    }

    private bool ImproveShip()
    {
        bool CanLevel() => Game.Sheet.Ship.CanUpGrade(_game.Stock(ItemIds.ShipExperience));
        // The last ship in the table that can be gained, or -1 if there is none.
        var arrival = Array.FindLastIndex(Game.Tables.Ship_Config, ship => Game.Sheet.CanShipGain(ship.ID));
        if (!(CanLevel() || arrival >= 0) || !_game.CanTap(Main.m_Btn_Function_1))
            return false;

        Tap(Main.m_Btn_Function_1);
        // Taps through _game, without the pause that Tap adds. The condition is read again each
        // time, as every level uses up experience.
        while (CanLevel())
            _game.Tap(Main.m_Panel_StarShip.m_Btn_LvUp);
        if (arrival < 0)
            return true;

        // The same button first claims a ship and then flies it.
        var hangar = Main.m_Panel_ChangeShip;
        Tap(Main.m_Panel_StarShip.m_Btn_ChangeStarShip);
        while (_game.Player.system.ShipID != Game.Tables.Ship_Config[arrival].ID)
        {
            Tap(hangar.m_List_StarShip.Children[arrival]);
            Tap(hangar.m_Btn_Use);
        }

        return true;
    }

    private bool TrainCrew()
    {
        // Stars and new heroes come before levels: first an owned hero who can gain a star or a
        // missing one who can be composed, then the next trainee.
        string? NextPupil() => Hub.NorMalHeroes.Find(hero => hero.IsOwned ? hero.CanStarUp : hero.CanCompose)?.Config.ID
            ?? NextTrainee();
        if (NextPupil() is null)
            return false;

        var list = Main.m_Panel_HeroList;
        Tap(Main.m_Btn_Function_2);
        while (NextPupil() is { } id)
        {
            // The cards are read again for each pupil, from both lists, since the last purchase
            // may have changed them.
            var cards = list.m_List_Battle.Children.Concat(list.m_List_Hero.Children).Cast<UI_Btn_Hero>();
            Tap(cards.First(card => card.HeroID == id));
            // A card can bring up a window instead of the hero's page; then there is nothing to
            // train, only something to close.
            if (Stage.HasModalWindow)
                _follower.CloseWindows();
            else
                Train(Hub.FindHeroById(id));
        }

        return true;
    }

    private void Train(Hero hero)
    {
        var (panel, id) = (Main.m_Panel_HeroInfo, hero.Config.ID);
        // Fixed before anything is bought. Trainees sets the weakest hero's goal from the current
        // level, so asking again after each purchase would keep moving it. The list is empty for a
        // hero who came only for a star.
        var wanted = Trainees().Where(trainee => trainee.Hero.Config.ID == id).Select(trainee => trainee.Lv).ToList();
        if (hero.CanStarUp)
        {
            Tap(panel.StarBtn);
            Buy(panel.m_Btn_Star);
            Tap(panel.LvBtn);
        }

        // Goes on to the highest of the wanted levels, or until the next step cannot be paid.
        while (wanted.Exists(lv => hero.Data.Lv < lv) && hero.CanLvAdvanceUp())
            Buy(hero.NeedAdvance(hero.Data.Lv) ? panel.m_Btn_Advance : panel.m_Btn_LvUp);
        Tap(panel.m_Btn_Back);

        // A purchase may turn the main screen to its "HeroUp" page, which has to be dismissed
        // before the next tap.
        void Buy(Widget button)
        {
            _game.Tap(button);
            if (Main.m_mainfunction.Page == "HeroUp")
                Tap(Main.m_n90.m_n55);
        }
    }
}
