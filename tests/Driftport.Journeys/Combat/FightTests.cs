/*
 * Runs generated fights to see that they end without an exception and with a plausible share of
 * wins, and checks how ship bonuses reach the units on both sides. Lineups are drawn from the ids
 * that IdsOf takes from the tables.
 */
namespace Driftport.Journeys.Combat;

public sealed class FightTests
{
    private static readonly SharedData Tables = Saves.Tables;

    [Fact]
    public void GeneratedFightsEndWithoutErrorAndWithinBounds()
    {
        // The fixed seed makes the drawn lineups the same on each run.
        var random = new Random(5);
        var (heroes, monsters, bosses, ships) =
            (IdsOf(HeroClass.英雄), IdsOf(HeroClass.怪物), IdsOf(HeroClass.boss), IdsOf(HeroClass.星舰));
        using var field = new TestField();
        var wins = 0;
        for (var fight = 0; fight < 200; fight++)
        {
            var lv = random.Next(1, 201);
            // Out of ten fights, one is against a boss, four against another crew and five against
            // monsters.
            var enemies = (fight % 10) switch
            {
                0 => new Lineup(Some(bosses, 1), lv),
                < 5 => Crew(lv),
                _ => new Lineup(Some(monsters, random.Next(1, 6)), lv),
            };
            // The last argument varies from 0.5 up to, but not including, 1.5.
            wins += field.Fight(Crew(lv), enemies, 0.5 + random.NextDouble()).Won ? 1 : 0;
        }
        // The bounds are wide, from 20% to 80% of 200 fights, so they catch a lopsided balance and
        // not small shifts.
        Assert.InRange(wins, 40, 160);

        Lineup Crew(int lv) => new(Some(heroes, random.Next(1, 6)), lv, random.Next(4), Some(ships, 1)[0]);
        string[] Some(string[] ids, int count) => [.. ids.OrderBy(_ => random.Next()).Take(count)];
    }

    [Fact]
    public void EachSideTakesItsOwnShipsBonusAndEachShipTheBestOfItsSide()
    {
        using var field = new TestField();
        var battle = Battle.Instance;
        // On both sides one unit leads in attack and the other in health, so a ship that copied a
        // single unit would fail.
        Hero[] crew = [field.Add(true, row => row.Attack = 300), field.Add(true, row => row.Hp = 3000, new(0, 1))];
        Hero[] foes = [field.Add(false, row => row.Attack = 200), field.Add(false, row => row.Hp = 5000, new(0, 1))];
        var (ours, theirs) = (field.Berth("10001", 1, player: true), field.Berth("10003", 60, player: false));
        // With equal bonuses, a mix-up of the two sides would go unnoticed.
        Assert.NotEqual(ours.ShipAttack, theirs.ShipAttack);

        battle.RefreshInitShow();

        foreach (var (side, ship) in new[] { (crew, ours), (foes, theirs) })
        {
            foreach (var unit in side)
            {
                var (attack, hp) = (unit.Config.Attack + ship.ShipAttack, unit.Config.Hp + ship.ShipHp);
                Assert.Equal((attack, hp), (unit.BattleConfig.Attack, unit.BattleConfig.Hp));
            }
            // Read after the refresh, so the ship is compared with values that already include its
            // own bonus.
            var best = (side[0].BattleConfig.Attack, side[1].BattleConfig.Hp);
            Assert.Equal(best, (ship.BattleConfig.Attack, ship.BattleConfig.Hp));
        }
    }

    /// <summary>
    /// Casino heroes are left out, even where their class matches.
    /// </summary>
    private static string[] IdsOf(HeroClass kind) =>
        [.. Tables.Hero_Config.Where(row => row.Class == kind && row.Type != HeroType.赌场英雄).Select(row => row.ID)];
}
