namespace Driftport.LocalServer;

/// <summary>Chests, the equipment that comes out of them, and the rewards for their points.</summary>
public static class ChestOperations
{
    /// <summary>Opens as many of a kind as the button shows. A level gained on the way counts for the rest.</summary>
    [Operation]
    public static RewardData OpenChest(PlayerContext context, string id)
    {
        var levels = Array.FindAll(context.Tables.Draw_Chest, row => row.Group == id);
        context.Require(levels.Length > 0);
        var count = Math.Max(Draw_Chest.OpenedAtOnce(context.Sheet.Stock(id)), 1);
        context.Pay(id, count);

        var system = context.Player.system;
        for (var i = 0; i < count; i++)
        {
            var level = context.Tables.Draw_Chest_Lv.LevelOf(system.ChestExp);
            var chest = context.Pick(levels.Where(row => row.ChestLv == level), row => row.weight);
            context.Grant(chest.ItemNum);
            context.Grant(context.Pick(chest.Draw));
            system.ChestExp += chest.ChestExp;
            system.ChestPoint += chest.ChestPoint;
        }

        context.Count(QuestType.打开指定数量的宝箱, count);
        return context.Reward();
    }

    /// <summary>Fits or drops the first piece that waits. The one left over becomes chest experience.</summary>
    [Operation]
    public static PlayerData ChoiceEquip(PlayerContext context, bool choiceNew)
    {
        var player = context.Player;
        var offered = context.At(player.choiceEs, 0).As<T_Equip>();
        player.choiceEs = player.choiceEs[1..];

        var spare = choiceNew ? Array.Find(player.equips, piece => piece.Type == offered.Type) : offered;
        if (choiceNew)
            player.equips = [.. player.equips.Where(piece => piece != spare), offered];
        if (spare is not null)
            player.system.ChestExp += new EquipSheet(context.Tables, spare).DrawConfig.ChestExp;
        return player;
    }

    /// <summary>Buys the reward on offer with chest points, and puts the next one up.</summary>
    [Operation]
    public static PlayerData GainPointItem(PlayerContext context)
    {
        var (system, offer) = (context.Player.system, Offer(context));
        context.Require(system.ChestPoint >= offer.NeedPoint, "You do not have enough for that.");
        system.ChestPoint -= offer.NeedPoint;
        context.Grant(offer.item, offer.num);
        system.PointID = context.Pick(context.Tables.Draw_Chest_Point, row => row.weight).id;
        return context.Player;
    }

    [Operation]
    public static PlayerData GainPointItemMax(PlayerContext context)
    {
        do
        {
            GainPointItem(context);
        }
        while (context.Player.system.ChestPoint >= Offer(context).NeedPoint);
        return context.Player;
    }

    private static Draw_Chest_Point Offer(PlayerContext context) =>
        SharedData.Find(context.Tables.Draw_Chest_Point, row => row.id, context.Player.system.PointID);
}
