/*
 * Checks the stages with their buildings and quests, and the dialogue table. CheckStages passes
 * each row of Pass_Config to CheckBuildings and CheckQuests, then tests what a stage other than
 * the casino needs. Buildings are tied to their data by position, not by key, so the lengths and
 * the order of rows matter as much as the values. Dialogue numbers from stages, quests and code
 * constants all go through RequireDialogue.
 */
namespace Driftport.Model;

public sealed partial class ContentCheck
{
    private void CheckStages()
    {
        foreach (var pass in _tables.Pass_Config)
        {
            var place = $"Stage {pass.ID}";
            RequireText(pass.Name, place);
            RequireDialogue(pass.FrontDialog, place);
            RequireDialogue(pass.AfterDialog, place);
            CheckBuildings(pass, place);
            CheckQuests(pass, place);
            // The casino's stage skips the rest, so it needs no reward, planet, faction or valid
            // next stage.
            if (pass.ID == _tables.Casino.PassID)
                continue;

            RequireRow(_tables.Draw_Pass, row => row.id, pass.DrawPass, place);
            RequireRow(_tables.Race_Planet, row => row.ID, pass.Planet, place);
            Require(_tables.Race_Config.Any(race => race.Range.Contains(pass.Planet)), place, "belongs to no faction");
            // An empty Next is allowed and means that no stage follows.
            if (pass.Next.Length > 0)
                RequireRow(_tables.Pass_Config, row => row.ID, pass.Next, place);
        }
        // Only under this condition is ConditionNum looked up as a quest ID.
        foreach (var limit in _tables.BtnLimit_Config.Where(row => row.Condition == Condition.任务完成解锁))
            RequireRow(_tables.Quest_Config, row => row.ID, limit.ConditionNum, $"Button {limit.ID}");
        RequireRow(_tables.Quest_Config, row => row.ID, SharedData.CasinoShuttleQuestId, "The casino");
    }

    private void CheckBuildings(Pass_Config pass, string place)
    {
        // Keeps table order, which matters because the rows are paired with the buildings by index
        // below.
        var rows = Array.FindAll(_tables.Pass_Data_Config, row => row.Class == pass.PassDataClass);
        int[] lengths = [rows.Length, pass.TargetAutoLv.Length, pass.TargetBuildingLv.Length];
        Require(lengths.All(length => length == pass.Buildings.Length), place, "needs numbers for each building");
        // The pattern needs a first row, so a stage without rows fails here too.
        Require(rows is [{ UnlockType: UnlockType.无需解锁 }, ..], place, "must start with an open building");

        // Ends at the shortest of the three lists; a difference in length has been reported above.
        foreach (var (id, row, targetLv) in pass.Buildings.Zip(rows, pass.TargetBuildingLv))
        {
            var building = $"Building {id}";
            RequireRow(_tables.Building_Config, config => config.ID, id, place);
            RequireItem(row.CostItem, building);
            RequireItem(row.ProductItem, building);
            RequireItem(row.UnlockItem, building);
            Require(row is { Time: > 0, CostItemNum: >= 1, ProductItemNum: >= 1 }, building, "has a number below 1");
            if (row.UnlockType is UnlockType.资源和战斗解锁 or UnlockType.只用战斗解锁)
                RequireRow(_tables.Battle_Building, battle => battle.id, row.Batte, building);

            int[] levels = [.. _tables.Building_target.Where(target => target.BuildingID == id).Select(t => t.Lv)];
            // With milestones 5, 10 and 20, a start at 5 and a target of 20 are covered, but a
            // target of 25 is not. The length test comes first because levels[0] would throw on an
            // empty array.
            var covered = levels.Length > 0 && levels[0] <= row.Lv && levels[^1] >= targetLv;
            Require(covered, building, "needs milestones from its first level to its target");
            // Equal to its own sorted, distinct copy means strictly rising: 5, 10, 10 and 10, 5
            // both fail. The cover test above relies on this when it takes the first and last
            // milestones as the lowest and highest.
            Require(levels.SequenceEqual(levels.Distinct().Order()), building, "needs rising milestones");
        }
    }

    private void CheckQuests(Pass_Config pass, string stage)
    {
        foreach (var chain in pass.QuestClass)
            RequireRow(_tables.Quest_Config, row => row.Class, chain, stage);
        var quests = Array.FindAll(_tables.Quest_Config, row => pass.QuestClass.Contains(row.Class));
        Require(quests.Length >= pass.TargetQuestNum, stage, "asks for more quests than it has");

        foreach (var quest in quests)
        {
            var place = $"Quest {quest.ID}";
            RequireText(quest.Name, place);
            RequireText(quest.Desc, place);
            RequireItem(quest.Reward, place);
            RequireDialogue(quest.Dialog, place);
            // For these types TargetID is the index of a building within the stage, written as
            // text; for the types after them it is an item ID.
            if (quest.QuestType is QuestType.指定建筑达到关卡标准 or QuestType.开启建筑自动生产 or QuestType.解锁建筑)
                RequireBuilding(quest.TargetID, place);
            if (quest.QuestType is QuestType.收集指定数量的道具 or QuestType.花费指定数量的道具)
                RequireItem(quest.TargetID, place);
            // Goals before this enum value point at a building, so GoTargetNum must be a valid
            // index.
            if (quest.GoTarget < GoTarget.指向主界面主功能名)
                RequireBuilding(quest.GoTargetNum, place);
            Require(quest.LockBuilding < pass.Buildings.Length, place, "locks the camera on no building");
        }

        // The cast to uint tests both ends at once: -1, which WholeNumber gives for bad text,
        // becomes 4294967295 and fails like any index that is too large.
        void RequireBuilding(string index, string place) =>
            Require((uint)WholeNumber(index) < pass.Buildings.Length, place, $"names no building with \"{index}\"");
    }

    private void CheckDialogues()
    {
        RequireDialogue(DialogueIds.OverseerHint, "The overseer hint");
        RequireDialogue(DialogueIds.Greeting, "The greeting of the modes");
        foreach (var line in _tables.Dialog_Config)
        {
            var place = $"Dialogue {line.Class}";
            RequireDialogue(line.Next, place);
            Require(line.ImgPostion is "左" or "右" or "no", place, "has an unknown side");
            // A line whose side is "no" may lack both name and text.
            if (line.ImgPostion != "no")
            {
                RequireText(line.Name, place);
                RequireText(line.Txt, place);
            }
        }
    }

    private void RequireDialogue(int dialogue, string place)
    {
        // Zero and negative numbers stand for no dialogue and pass.
        if (dialogue > 0)
            RequireRow(_tables.Dialog_Config, row => row.Class, dialogue, place);
    }
}
