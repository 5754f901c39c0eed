/*
 * Each operation first calls Reach, which checks the run and the link and derives the node, then
 * applies the node's effect. StepOnto records the node as taken and comes after the effect's own
 * checks. Shopping and lost battles do not step, so the player stays in place. Beating the boss
 * moves the run on to its reward state, which RunOperations handles.
 */
using System.Text.Json;

namespace Driftport.LocalServer;

/// <summary>What happens on the nodes of the roguelike map. A node is taken once, and only from a linked one.</summary>
public static class NodeOperations
{
    /// <summary>Takes a node that leaves nothing to choose: also a shop, or a camp that has nobody to offer.</summary>
    [Operation]
    public static RewardData TriggerRougeEvent(PlayerContext context, int index)
    {
        var node = Reach(context, index);
        switch (node.Type)
        {
            case RougeEventType.cure:
                RunCrew.Cure(context);
                break;
            case RougeEventType.reborn:
                RunCrew.Revive(context);
                break;
            case RougeEventType.chest:
                Array.ForEach(node.Chest, context.Grant);
                break;
            case RougeEventType.hero:
                // A camp can be passed this way only when its offer is empty; otherwise
                // ChoiceRougeHero must take it.
                context.Require(node.Offer(context.Sheet).Length == 0);
                break;
            default:
                // For a shop this is how the player leaves, after any purchases. Fights are
                // refused here and must go through GetRougeBattleResult.
                context.Require(node.Type == RougeEventType.shop);
                break;
        }

        StepOnto(context.Player.rouges, index);
        return context.Reward();
    }

    [Operation]
    public static RewardData ChoiceRougeHero(PlayerContext context, int index, int heroIndex)
    {
        var node = Reach(context, index);
        context.Require(node.Type == RougeEventType.hero);
        RunCrew.Recruit(context, context.At(node.Offer(context.Sheet), heroIndex));
        StepOnto(context.Player.rouges, index);
        return context.Reward();
    }

    [Operation]
    public static RewardData BuyRougeShop(PlayerContext context, int nodeIndex, int itemIndex)
    {
        var (node, run) = (Reach(context, nodeIndex), context.Player.rouges);
        context.Require(node.Type == RougeEventType.shop);
        var goods = context.At(node.Goods, itemIndex);
        context.Require(!run.ShopBought.Contains(itemIndex), "That is sold out.");
        context.Pay(goods.currencyId, goods.price);
        context.Grant(goods.id, goods.num);
        // Remembers the position on the shelf, not the item id, so the same item in two positions
        // can be bought once from each.
        run.ShopBought = [.. run.ShopBought, itemIndex];
        return context.Reward();
    }

    /// <summary>Keeps a battle's wounds. A win takes the node; a loss with nobody standing ends the run.</summary>
    [Operation]
    public static PlayerData GetRougeBattleResult(PlayerContext context, string heroHpRates, bool win, int nodeIndex)
    {
        var (node, run) = (Reach(context, nodeIndex), context.Player.rouges);
        context.Require(node.IsFight);
        // Wounds are kept on a win and a loss alike. A hero at 0.8 who is reported at 0.3 goes on
        // with 0.3, and one missing from the report keeps 0.8.
        RunCrew.Wound(context, ReadReport(context, heroHpRates));
        if (win)
        {
            context.Grant(node.Battle.ItemNum);
            // Must come before the offer below only in the sense that Reach has already passed: an
            // open offer makes Reach refuse the next node until a buff is chosen.
            StepOnto(run, nodeIndex);
            // Behind the last boss there is no fight left for a buff to change.
            if (nodeIndex != MapLattice.Boss || RunOperations.LevelOf(context).Next.Length > 0)
                RunBuffs.Offer(context);
        }
        else if (RunCrew.Members(context).All(member => member.HpRate == 0))
        {
            // If anyone still stands, the state stays Normal and the node can be fought again with
            // the wounds so far.
            run.State = RougeGameState.GameOver;
        }

        return context.Player;
    }

    private static MapNode Reach(PlayerContext context, int index)
    {
        var run = RunOperations.RunAt(context, RougeGameState.Normal);
        context.Require(MapLattice.Ahead(MapLattice.PlaceOf(run)).Contains(index));
        // The map is not stored but derived again from the day, the player and the level, so these
        // inputs must keep giving the same nodes throughout a run.
        return DailyMap.Derive(context.Tables, context.Now, context.Player.uid, run.Pass).Node(context.Tables, index);
    }

    private static void StepOnto(T_Rouge run, int index)
    {
        (run.Nodes, run.ShopBought) = ([.. run.Nodes, index], []);
        if (index == MapLattice.Boss)
            run.State = RougeGameState.WaiReward;
    }

    private static HeroHpRate[] ReadReport(PlayerContext context, string json)
    {
        try
        {
            var report = JsonSerializer.Deserialize<HeroHpRate[]>(json, Wire.Options);
            // One missing entry or one rate outside 0 to 1 refuses the whole report before any
            // wound is applied. An empty list passes and changes nothing.
            context.Require(report is not null && report.All(entry => entry is { hpRate: >= 0 and <= 1 }));
            return report;
        }
        catch (JsonException)
        {
            throw Refusal.Invalid();
        }
    }
}
