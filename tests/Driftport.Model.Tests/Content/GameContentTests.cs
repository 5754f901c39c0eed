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
        var pictures = ContentCheck.ValuesOf<PictureKey>(Tables).Where(key => !key.Value.IsEmpty)
            .Select(key => $"art/{key.Value.Path!.Split('#')[0]}.svg");
        var planets = Tables.Race_Planet.Select(planet => $"art/planets/{planet.ObjectName}.svg");
        var sounds = ContentCheck.ValuesOf<SoundKey>(Tables).Where(key => !key.Value.IsEmpty)
            .Select(key => $"audio/sounds/{key.Value}.score");
        var effects = ContentCheck.ValuesOf<TemplateKey>(Tables)
            .Where(key => !key.Value.IsEmpty && key.Place != nameof(Hero_Config))
            .Select(key => $"templates/{key.Value}.xml");

        string[] files = [.. pictures, .. planets, .. sounds, .. effects];
        Assert.DoesNotContain(files, file => !File.Exists(Path.Combine(Sample.Content, file)));
    }

    [Fact]
    public void EveryKindOfRuleIsUsed()
    {
        SkillTriger[] neverFire =
            [SkillTriger.敌方获得指定class的buff时生效, SkillTriger.敌方失去指定class的buff时生效, SkillTriger.我方失去指定class的buff生效];
        var buffs = Tables.Skill_Config.SelectMany(skill => skill.Buff).Select(Tables.FindBuff).ToArray();

        AssertAllUsed(Tables.Quest_Config.Select(row => row.QuestType));
        AssertAllUsed(Tables.Pass_Data_Config.Select(row => row.UnlockType));
        AssertAllUsed(Tables.Mail_Config.Select(row => row.Type));
        AssertAllUsed(Tables.Skill_Config.Select(row => row.TargetRange).Concat(buffs.Select(row => row.TargetRange)));
        AssertAllUsed(Tables.Skill_Config.Select(row => row.SkillTriger).Concat(neverFire));
        AssertAllUsed(buffs.Select(row => row.BuffEffect).Append(BuffEffect.随机添加指定Name下的buff));

        static void AssertAllUsed<T>(IEnumerable<T> used) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(used));
    }

    [Fact]
    public void EveryStageCanBeFinishedWithTheHeroesThatTheStoryHandsOut()
    {
        var system = _player.Player.system;
        for (; system.PassId != ""; system.PassId = _player.Pass.Next)
        {
            foreach (var row in Tables.Quest_Config.Where(row => _player.Pass.QuestClass.Contains(row.Class)))
            {
                var quest = _player.Quest(row);
                Assert.True(quest.TargetNum >= 1 && quest.RewardNum >= 1, row.ID);
                if (row.QuestType == QuestType.开启建筑自动生产)
                {
                    var type = _player.Buildings[quest.BuildingIndex].Config.Type;
                    Assert.Contains(_player.OwnedHeroes, hero => hero.MoenyType == type);
                }
                if (row.QuestType == QuestType.指定数量的英雄等级达到关卡标准)
                    Assert.True(_player.HeroCount >= quest.TargetNum, row.ID);
                if (row.QuestType == QuestType.打赢指定次数的战斗)
                    Assert.True(quest.TargetNum < Tables.Battle_Config.Length, row.ID);
                _player.Hold(row.Reward, 1);
            }
            foreach (var reward in Tables.Draw_Pass.Single(row => row.id == _player.Pass.DrawPass).ItemNum)
                _player.Hold(reward.id, reward.num);
        }
    }

    [Fact]
    public void AnOlderSaveGetsTheRecordsThatItLacksAndKeepsTheRest()
    {
        var save = _player.Player;
        save.items = [new T_Item { ID = ItemIds.Gold, Num = 7 }];
        save.sevenDays = null!;

        NewPlayer.Complete(Tables, save, Sample.Start);

        Assert.Equal((Tables.Item_Config.Length, 7), (save.items.Length, save.sevenDays.Length));
        Assert.Equal(7, _player.Stock(ItemIds.Gold));
    }
}
