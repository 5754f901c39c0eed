/*
 * Checks the game's content tables without a server. Some tests run ContentCheck or look for the
 * files that the tables name. Others walk through stages and quests with a sample player, to show
 * that each can be finished with what the player has by then. Tests alter the tables and the
 * player in place, and xUnit creates a new instance of the class, with its own call of
 * Sample.Player, for each test.
 */
namespace Driftport.Model.Tests;

public class GameContentTests
{
    private readonly PlayerSheet _player = Sample.Player();

    private SharedData Tables => _player.Tables;

    [Fact]
    public void TheTablesHaveNoProblems() => Assert.Equal("", string.Join('\n', ContentCheck.Run(Tables)));

    [Fact]
    public void TheCheckFindsBrokenReferences()
    {
        // Plants four faults of different kinds: a missing item, a missing unit, a missing
        // dialogue and an unknown variable in a text. Each must be named in the report.
        Tables.Draw_Pass[0].ItemNum[0].id = "no_item";
        Tables.Battle_Config[0].Enemy[0] = "no_unit";
        Tables.Quest_Config[0].Dialog = 123456;
        Tables.Quest_Config[0].Name.Locales[0] = "{n9}";

        var problems = string.Join('\n', ContentCheck.Run(Tables));
        Assert.All(["no_item", "no_unit", "123456", "variables"], word => Assert.Contains(word, problems));
    }

    [Fact]
    public void EveryPictureSoundAndEffectExists()
    {
        // The part after # is not in the file's name: a key "a/b#c" needs art/a/b.svg.
        var pictures = ContentCheck.ValuesOf<PictureKey>(Tables).Where(key => !key.Value.IsEmpty)
            .Select(key => $"art/{key.Value.Path!.Split('#')[0]}.svg");
        var planets = Tables.Race_Planet.Select(planet => $"art/planets/{planet.ObjectName}.svg");
        var sounds = ContentCheck.ValuesOf<SoundKey>(Tables).Where(key => !key.Value.IsEmpty)
            .Select(key => $"audio/sounds/{key.Value}.score");
        // Templates named in Hero_Config are left out of this check.
        var effects = ContentCheck.ValuesOf<TemplateKey>(Tables)
            .Where(key => !key.Value.IsEmpty && key.Place != nameof(Hero_Config))
            .Select(key => $"templates/{key.Value}.xml");

        string[] files = [.. pictures, .. planets, .. sounds, .. effects];
        Assert.DoesNotContain(files, file => !File.Exists(Path.Combine(Sample.Content, file)));
    }

    [Fact]
    public void EveryKindOfRuleIsUsed()
    {
        // Triggers that no skill needs to use. They are added to the used ones below, so any other
        // value without a skill fails the test.
        SkillTriger[] neverFire =
            [SkillTriger.敌方获得指定class的buff时生效, SkillTriger.敌方失去指定class的buff时生效, SkillTriger.我方失去指定class的buff生效];
        var buffs = Tables.Skill_Config.SelectMany(skill => skill.Buff).Select(Tables.FindBuff).ToArray();

        AssertAllUsed(Tables.Pass_Config.SelectMany(ChainsOf).SelectMany(chain => chain).Select(row => row.QuestType));
        AssertAllUsed(Tables.Pass_Config.SelectMany(_player.BuildingsOf).Select(site => site.PassData.UnlockType));
        AssertAllUsed(Tables.Mail_Config.Select(row => row.Type));
        AssertAllUsed(Tables.Skill_Config.Select(row => row.TargetRange).Concat(buffs.Select(row => row.TargetRange)));
        AssertAllUsed(Tables.Skill_Config.Select(row => row.SkillTriger).Concat(neverFire));
        AssertAllUsed(buffs.Select(row => row.BuffEffect).Append(BuffEffect.随机添加指定Name下的buff));

        // Takes the used values away from all that the enum declares. A newly declared value fails
        // here until some row uses it or it is excepted above.
        static void AssertAllUsed<T>(IEnumerable<T> used) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(used));
    }

    [Fact]
    public void EveryStageCanBeFinishedWithTheHeroesThatTheStoryHandsOut()
    {
        var system = _player.Player.system;
        // Next is read while PassId still names the finished stage, and an empty one ends the
        // walk. Pass follows PassId, so everything below sees the current stage.
        for (; system.PassId != ""; system.PassId = _player.Pass.Next)
        {
            foreach (var row in Tables.Quest_Config.Where(row => _player.Pass.QuestClass.Contains(row.Class)))
            {
                var quest = _player.Quest(row);
                Assert.True(quest.TargetNum >= 1 && quest.RewardNum >= 1, row.ID);
                if (row.QuestType == QuestType.开启建筑自动生产)
                {
                    var type = _player.Buildings[quest.BuildingIndex].Config.Type;
                    // Automatic production needs a hero of the building's type, and one must be
                    // owned by the time the quest comes up.
                    Assert.Contains(_player.OwnedHeroes, hero => hero.MoenyType == type);
                }
                if (row.QuestType == QuestType.指定数量的英雄等级达到关卡标准)
                    Assert.True(_player.HeroCount >= quest.TargetNum, row.ID);
                if (row.QuestType == QuestType.打赢指定次数的战斗)
                    Assert.True(quest.TargetNum < Tables.Battle_Config.Length, row.ID);
                // Handed over after the checks, so a quest cannot depend on a hero that it pays
                // out itself.
                _player.Hold(row.Reward, 1);
            }
            // The stage's prize counts from the next stage on.
            foreach (var reward in Tables.Draw_Pass.Single(row => row.id == _player.Pass.DrawPass).ItemNum)
                _player.Hold(reward.id, reward.num);
        }
    }

    [Fact]
    public void NothingThatAQuestUsesUpCanBeSpentBeforeItAsks()
    {
        foreach (var stage in Tables.Pass_Config.Where(row => row != Tables.CasinoPass))
        {
            var chains = ChainsOf(stage);
            // The number of quests that may stay undone. With 12 quests and a target of 11, one
            // can be skipped. The last stage must have none to spare.
            var toSpare = chains.Sum(chain => chain.Length) - stage.TargetQuestNum;
            Assert.InRange(toSpare, 0, stage.Next == "" ? 0 : 1);
            // Pairs each quest with the one before it in its chain: A, B, C gives (A, B) and (B,
            // C). The first quest of a chain has none before it and is not checked.
            foreach (var (before, quest) in chains.SelectMany(chain => chain.Zip(chain.Skip(1))))
            {
                // Tickets, chests and experience may have been spent earlier, so the quest
                // directly before must pay at least as many as this one asks for.
                var isProvidedFor = quest.QuestType switch
                {
                    QuestType.指定次数招募英雄 => Pays(ItemIds.DrawTicket),
                    QuestType.打开指定数量的宝箱 or QuestType.获取指定数量的装备 => Pays(ItemIds.BlueChest),
                    QuestType.升级英雄指定次数 => Pays(ItemIds.Experience),

                    // The day's videos may be gone, and nothing gives more of them.
                    QuestType.使用指定次数的快速挂机 => toSpare > 0 && _player.Quest(quest).Next is null,
                    _ => true,
                };
                Assert.True(isProvidedFor, quest.ID);

                bool Pays(string item) => before.Reward == item && before.RewardNum1 >= quest.TargetNum1;
            }
        }
    }

    [Fact]
    public void APortThatIsFullyBuiltOwesNoMoreSpending()
    {
        var quest = _player.Quest(Tables.Quest_Config.First(row => row.QuestType == QuestType.花费指定数量的道具));
        Assert.Null(quest.StandingProgress);

        // With nothing left to build, a player could no longer spend towards the quest.
        // StandingProgress then equals the full target, where it was null before.
        Array.ForEach(_player.Buildings, building => building.Data.Lv = building.LastLv);

        Assert.Equal(quest.TargetNum, quest.StandingProgress);
    }

    [Fact]
    public void AnOlderSaveGetsTheRecordsThatItLacksAndKeepsTheRest()
    {
        var save = _player.Player;
        save.items = [new T_Item { ID = ItemIds.Gold, Num = 7 }];
        save.sevenDays = null!;

        // Fills the gaps in the given object itself, which is why the checks look at the same
        // save. The seven gold must survive while the missing item records are added around them.
        NewPlayer.Complete(Tables, save, Sample.Start);

        Assert.Equal((Tables.Item_Config.Length, 7), (save.items.Length, save.sevenDays.Length));
        Assert.Equal(7, _player.Stock(ItemIds.Gold));
    }

    /// <summary>
    /// FindAll keeps the order of the table, and that order is what the pairing of neighbouring
    /// quests relies on.
    /// </summary>
    private Quest_Config[][] ChainsOf(Pass_Config stage) =>
        [.. stage.QuestClass.Select(chain => Array.FindAll(Tables.Quest_Config, row => row.Class == chain))];
}
