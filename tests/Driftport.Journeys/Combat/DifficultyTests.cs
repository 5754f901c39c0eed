/*
 * Fights table battles with fixed crews to keep the difficulty within bounds. One test pins the
 * opening battles, and the other walks the stages and pits a crew of five against the battle its
 * quests ask for and against the squatters in its buildings. Fight turns a battle row into a
 * lineup for the shared field.
 */
namespace Driftport.Journeys.Combat;

/// <summary>The starting crew, without stars or gear, must get through what the quests ask for.</summary>
public sealed class DifficultyTests
{
    private const int Attempts = 3;
    private const int LevelsForLuck = 3;

    private static readonly SharedData Tables = Saves.Tables;

    [Fact]
    public void TheFirstTwoHeroesWinTheFirstBattleButNotTheTenth()
    {
        using var field = new TestField();
        var pair = new Lineup(["1003", "1001"], 1);
        // The easy battle must be won in every attempt, whereas the stage test accepts one win in
        // three.
        Assert.All(Enumerable.Range(0, Attempts), _ => Assert.True(Fight(field, pair, Tables.FindBattle(1)).Won));
        Assert.False(Fight(field, pair, Tables.FindBattle(10)).Won);
    }

    /// <summary>Stars and gear are luck, but experience keeps coming: levels alone must open every stage.</summary>
    [Fact]
    public void AStagesHardestQuestBattleAndItsSquattersFallToLevelsAlone()
    {
        using var field = new TestField();
        foreach (var stage in Tables.Pass_Config.Skip(1).Where(row => row != Tables.CasinoPass))
        {
            // Three times the stage's target level, but no more than the level table holds: a
            // target of 20 gives 60.
            var lv = Math.Min((int)stage.TargeHeroLv * LevelsForLuck, Tables.Exp_Config[^1].Lv);
            var crew = new Lineup(["1002", "1003", "1004", "1001", "1006"], lv, Ship: "10001");
            // Takes the last matching quest in table order, whose first target number is used as
            // the battle's id.
            var quest = Tables.Quest_Config
                .Where(row => stage.QuestClass.Contains(row.Class))
                .Last(row => row.QuestType == QuestType.打赢指定次数的战斗);
            var squatters = Tables.Battle_Building.Where(row => stage.Buildings.Contains(row.id));
            var asked = Tables.FindBattle((int)quest.TargetNum1);
            foreach (var battle in squatters.Select(Battle.BuildingConvertToBattle).Append(asked))
            {
                // The sequence is lazy, so fighting stops at the first win.
                var attempts = Enumerable.Range(0, Attempts).Select(_ => Fight(field, crew, battle));
                Assert.True(attempts.Any(end => end.Won), $"Battle {battle.id} of stage {stage.ID}");
            }
        }
    }

    private static (bool Won, int Turns) Fight(TestField field, Lineup crew, Battle_Config battle) =>
        field.Fight(crew, new Lineup(battle.Enemy, battle.EnemyLv[0]), battle.EnemyBuff);
}
