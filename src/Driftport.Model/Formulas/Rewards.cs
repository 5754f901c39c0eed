namespace Driftport.Model;

/// <summary>Reward lists, and the rows that rank rewards and mail attachments come from.</summary>
public static class Rewards
{
    public const string ArenaDaily = "每日奖励";
    public const string ArenaSeason = "赛季奖励";
    public const string BossRanking = "排行奖励";
    public const string BossDamage = "伤害奖励";

    /// <summary>Marks the row for every place that no other row covers.</summary>
    private const string AllTheRest = "0";

    /// <summary>Merges the entries of each item, in order of first appearance.</summary>
    public static List<Draw> TidyItems(IEnumerable<Draw>? items) =>
    [
        .. (items ?? []).GroupBy(item => item.id)
            .Select(same => new Draw { id = same.Key, num = same.Sum(item => item.num) }),
    ];

    /// <inheritdoc cref="TidyItems(IEnumerable{Draw})"/>
    public static ItemNum[] TidyItems(IEnumerable<ItemNum>? items) =>
        [.. TidyItems(items?.Select(ToDraw)).Select(item => new ItemNum { id = item.id, num = item.num })];

    public static Draw ToDraw(this ItemNum item) => new() { id = item.id, num = item.num };

    /// <summary>Whether a place is the one place, or within the two ends, that a row lists.</summary>
    public static bool IsInArray(int target, int[] array) => array switch
    {
        [var only] => target == only,
        [var first, var last] => first <= target && target <= last,
        _ => false,
    };

    /// <summary>The arena reward of a place, counted from 1.</summary>
    public static Draw_PVP FindPVPDraw(SharedData tables, int place, int tier, string rewardClass)
    {
        var rows = Array.FindAll(tables.Draw_PVP, row => row.段位 == tier && row.Class == rewardClass);
        return Array.Find(rows, row => IsInArray(place, row.Num))
            ?? SharedData.Find(rows, row => row.Group, AllTheRest);
    }

    /// <summary>The boss ranking reward of a place, counted from 1.</summary>
    public static Draw_Boss FindBossDraw(SharedData tables, int place, string rewardClass = BossRanking)
    {
        var rows = Array.FindAll(tables.Draw_Boss, row => row.Class == rewardClass);
        return Array.Find(rows, row => IsInArray(place, row.Num)) ?? SharedData.Find(rows, row => row.ID, AllTheRest);
    }

    public static ItemNum[] MailItems(SharedData tables, T_Mail mail)
    {
        var row = SharedData.Find(tables.Mail_Config, config => config.id, mail.configid);
        return row.Type switch
        {
            MailType.pvp每日奖励邮件 => FindPVPDraw(tables, mail.pvp排名, mail.pvp段位, ArenaDaily).ItemNum,
            MailType.pvp赛季奖励邮件 => FindPVPDraw(tables, mail.pvp排名, mail.pvp段位, ArenaSeason).ItemNum,
            MailType.boss战奖励邮件 => FindBossDraw(tables, mail.boss排名).ItemNum,
            MailType.自定义内容瞬时邮件 => mail.CustomizeMailPart?.ItemNum ?? [],
            _ => row.ItemNum,
        };
    }
}
