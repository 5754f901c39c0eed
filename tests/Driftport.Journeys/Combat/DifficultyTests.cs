namespace Driftport.Journeys.Combat;

/// <summary>The starting crew, without stars or gear, must get through what the quests ask for.</summary>
public sealed class DifficultyTests
{
    private const int Attempts = 3;

    private static readonly SharedData Tables = Saves.Tables;

    [Fact]
    public void TheFirstTwoHeroesWinTheFirstBattleButNotTheTenth()
    {
        using var field = new TestField();
        var pair = new Lineup(["1003", "1001"], 1);
        Assert.All(Enumerable.Range(0, Attempts), _ => Assert.True(Fight(field, pair, Tables.FindBattle(1)).Won));
        Assert.False(Fight(field, pair, Tables.FindBattle(10)).Won);
    }

    [Fact]
    public void AStagesFirstBattleQuestAndItsSquattersFallToTheLevelsOfTheStageBefore()
    {
        using var field = new TestField();
        var stages = Tables.Pass_Config.Where(row => row != Tables.CasinoPass).ToList();
        foreach (var (before, stage) in stages.Zip(stages.Skip(1)))
        {
            var lv = (int)before.TargeHeroLv;
            var crew = before == stages[0]
                ? new Lineup(["1002", "1003", "1004", "1001"], lv)
                : new Lineup(["1002", "1003", "1004", "1001", "1006"], lv, Ship: "10001");
            var quest = Tables.Quest_Config
                .Where(row => stage.QuestClass.Contains(row.Class))
                .First(row => row.QuestType == QuestType.打赢指定次数的战斗);
            var squatters = Tables.Battle_Building.Where(row => stage.Buildings.Contains(row.id));
            var asked = Tables.FindBattle((int)quest.TargetNum1);
            foreach (var battle in squatters.Select(Battle.BuildingConvertToBattle).Append(asked))
            {
                var attempts = Enumerable.Range(0, Attempts).Select(_ => Fight(field, crew, battle));
                Assert.True(attempts.Any(end => end is { Won: true, Turns: >= 3 and <= 8 }), $"Battle {battle.id}");
            }
        }
    }

    private static (bool Won, int Turns) Fight(TestField field, Lineup crew, Battle_Config battle) =>
        field.Fight(crew, new Lineup(battle.Enemy, battle.EnemyLv[0]), battle.EnemyBuff);
}
