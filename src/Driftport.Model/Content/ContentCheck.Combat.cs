/*
 * Checks the tables behind units, skills, battles and the roguelike mode. Its check methods do not
 * depend on each other: each walks its own tables and reports through Require and RequireRow,
 * which add a line to the shared problem list instead of throwing, so one run can show many
 * mistakes. Battles and roguelike fights both end in CheckEnemies, which tests a line-up against
 * the hero table and the level table of each hero. Several rules compare enum values by order, so
 * moving a member of those enums changes what is checked.
 */
using System.Globalization;

namespace Driftport.Model;

public sealed partial class ContentCheck
{
    private const int MostEnemies = 5;

    private void CheckUnits()
    {
        // A unit of neither class below is held only to its texts and skills.
        foreach (var unit in _tables.Hero_Config)
        {
            var place = $"Unit {unit.ID}";
            RequireText(unit.Name, place);
            RequireText(unit.Story, place);
            foreach (var skill in unit.Skill)
                RequireRow(_tables.Skill_Config, row => row.id, skill, place);

            if (unit.Class == HeroClass.星舰)
            {
                // A ship shares its ID with its row in Ship_Config, so the unit's own ID is the
                // key.
                RequireRow(_tables.Ship_Config, row => row.ID, unit.ID, place);
                Require(_tables.ItemOf(unit.ID, ItemType.星舰整卡) is not null, place, "has no card");
            }
            else if (unit.Class == HeroClass.英雄)
            {
                RequireItem(unit.ExpItem, place);
                // The key is a pair, so a row of the right quality whose MoneyLimit is false does
                // not count.
                RequireRow(_tables.Star_config, row => (row.quality, row.MoneyLimit), (unit.quality, true), place);
                RequireRow(_tables.StarTransform_Config, row => row.Quality, unit.quality, place);
                Require(_tables.ItemOf(unit.ID, ItemType.英雄整卡) is not null, place, "has no card");
                Require(_tables.ItemOf(unit.ID, ItemType.英雄碎片) is not null, place, "has no shard");
            }
        }
    }

    private void CheckSkills()
    {
        foreach (var skill in _tables.Skill_Config)
        {
            var place = $"Skill {skill.id}";
            if (!skill.hide)
            {
                RequireText(skill.name, place);
                RequireText(skill.Desc, place);
            }
            // Tests by enum order: 和技能同目标 and each value after it are refused for a skill.
            Require(skill.TargetRange < TargetRange.和技能同目标, place, "has a range that only buffs can use");
            // Types up to and including 大招 need an animation; later types may leave it empty.
            Require(skill.Type > SkillType.大招 || skill.Animation.Length > 0, place, "has no animation");
            foreach (var buff in skill.Buff)
                RequireRow(_tables.Buff_Config, row => row.ID, buff, place);
        }

        foreach (var buff in _tables.Buff_Config)
        {
            var place = $"Buff {buff.ID}";
            if (buff.Show)
                RequireText(buff.ClassName, place);
            // For these two effects TargetID is read as a Stat, so it must be a defined value of
            // that enum.
            if (buff.BuffEffect is BuffEffect.属性改变 or BuffEffect.层数属性变化)
                Require(Enum.IsDefined(typeof(Stat), buff.TargetID), place, "changes no attribute");
            var isShield = buff.BuffEffect is BuffEffect.护盾按照攻击力获得 or BuffEffect.护盾按照生命值获得;
            // Comparing the two booleans tests both directions: a shield that does not accumulate
            // fails, and so does any other buff that does.
            Require(isShield == (buff.Replace == Replace.累计), place, "must accumulate exactly if it is a shield");
        }
    }

    private void CheckBattles()
    {
        Require(CountsFromOne(_tables.Battle_Config.Select(row => row.id)), "Battles", "must run from 1 without gaps");
        foreach (var battle in _tables.Battle_Config)
        {
            var place = $"Battle {battle.id}";
            RequireText(battle.name, place);
            CheckEnemies(battle.Enemy, battle.EnemyLv, battle.EnemyStar.Length, place);
            RequireRow(_tables.Draw_Idle, row => row.id, battle.IdleReward, place);
            // The last row is held to the opposite rule: its reward must be empty, while the
            // others must name a row of Draw_Battle.
            if (battle == _tables.Battle_Config[^1])
                Require(battle.Reward == "", place, "is the last, which can be won again and so must pay nothing");
            else
                RequireRow(_tables.Draw_Battle, row => row.id, battle.Reward, place);
        }
        foreach (var battle in _tables.Battle_Building)
        {
            var place = $"Building battle {battle.id}";
            // The levels are text in this table. WholeNumber turns a text that is no number into
            // -1, so it is looked up as a level instead of stopping the whole check.
            CheckEnemies(battle.Enemy, Array.ConvertAll(battle.EnemyLv, WholeNumber), battle.EnemyStar.Length, place);
            RequireRow(_tables.Draw_Battle, row => row.id, battle.Reward, place);
        }
        // Bosses have no levels of their own here, so each is checked at the level of the last row
        // of ShipExp_Config.
        foreach (var battle in _tables.Battle_Boss)
            CheckEnemies(battle.Enemy, _tables.ShipExp_Config[^1].Lv, $"Boss battle {battle.id}");
        foreach (var reward in _tables.Draw_Boss)
            Require(reward.ItemNum.Length == _tables.Battle_Boss.Length, reward.ID, "needs a reward for each boss");
    }

    private void CheckRoguelike()
    {
        foreach (var level in _tables.Rouge_Config)
        {
            var place = $"Roguelike level {level.ID}";
            Require(level.Next.Length == level.NextDoorName.Length, place, "needs a name for each door");
            foreach (var next in level.Next)
                RequireRow(_tables.Rouge_Config, row => row.ID, next, place);
            RequireRow(_tables.Event_Hero, row => row.Pass, level.ID, place);
            RequireRow(_tables.Event_Shop, row => row.Pass, level.ID, place);
            RequireRow(_tables.Event_Chest, row => row.Pass, level.ID, place);
            foreach (var variant in level.RandomDataId)
            {
                // Adds up the events of all rows that share the variant's id as their Class. With
                // a NodeCount of 7, rows with 1, 3 and 2 events would pass, as they sum to 6.
                var nodes = _tables.Rouge_ConfigData.Where(row => row.Class == variant.id).Sum(row => row.Event.Length);
                Require(nodes == DailyMap.NodeCount - 1, $"Map {variant.id}", $"has {nodes} events");
            }
        }
        foreach (var id in _tables.Rouge_ConfigData.SelectMany(floor => floor.Event).Distinct())
            RequireRow(_tables.Event_Config, row => row.ID, id, nameof(Rouge_ConfigData));
        // Also tests by enum order: battle and each later type need a group of fights under the
        // event's ID.
        foreach (var fight in _tables.Event_Config.Where(row => row.RougeEventType >= RougeEventType.battle))
            RequireRow(_tables.Event_Battle, row => row.Group, fight.ID, nameof(Event_Config));
        foreach (var battle in _tables.Event_Battle)
        {
            // The result guards the next line, because First would throw if the group had no row.
            if (RequireRow(_tables.Attribute_Add, row => row.ID, battle.Group, battle.ID))
                CheckEnemies(battle.Enemy, _tables.Attribute_Add.First(row => row.ID == battle.Group).lv, battle.ID);
        }
        // Finds these values wherever they are nested in the tables. One buffId serves as the key
        // of two tables and must exist in both.
        foreach (var (place, level) in ValuesOf<BuffLv>(_tables))
        {
            RequireRow(_tables.BUFF_Info, row => row.ID, level.buffId, place);
            RequireRow(_tables.Skill_Config, row => row.id, level.buffId, place);
        }
    }

    /// <summary>
    /// Gives each enemy the same level. The counts of levels and stars are taken from the enemies,
    /// so the length rule below cannot fail on this path.
    /// </summary>
    private void CheckEnemies(string[] enemies, int lv, string place) =>
        CheckEnemies(enemies, Array.ConvertAll(enemies, _ => lv), enemies.Length, place);

    private void CheckEnemies(string[] enemies, int[] levels, int stars, string place)
    {
        Require(enemies.Length is > 0 and <= MostEnemies, place, $"must have 1 to {MostEnemies} enemies");
        Require(enemies.Distinct().Count() == enemies.Length, place, "lists an enemy twice");
        Require(levels.Length == enemies.Length && stars == enemies.Length, place, "needs a level and stars for each");
        // Zip stops at the shorter list, so after a length mismatch, already reported above, the
        // surplus entries are not looked up.
        foreach (var (id, lv) in enemies.Zip(levels))
        {
            // The hero is fetched only once its row is known to exist; the level must then be in
            // that hero's own level table.
            if (RequireRow(_tables.Hero_Config, row => row.ID, id, place))
                RequireRow(EnemyPower.LevelsOf(_tables, _tables.FindHero(id)), row => row.Lv, lv, place);
        }
    }

    /// <summary>
    /// Text that is empty, not a number or too large for an int gives -1 rather than an exception.
    /// Callers use that as a value that their own lookup or range test can refuse.
    /// </summary>
    private static int WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
