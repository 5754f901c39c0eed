namespace Driftport.Model;

/// <summary>The settings of the arena, the boss ranking and rage.</summary>
public sealed class Battle_System : IRecord
{
    /// <summary>Hour and minute at which the boss ranking opens.</summary>
    public int[] boss排行开始时间 = [];

    /// <summary>Hour and minute at which it is settled.</summary>
    public int[] boss排行结算时间 = [];

    /// <summary>The weekday on which an arena season starts, Monday being 1.</summary>
    public int PVP赛季开始时间;

    /// <summary>The weekday on which it is settled.</summary>
    public int PVP赛季结算时间;

    /// <summary>Hour and minute at which the arena opens.</summary>
    public int[] PVP每日开始时间 = [];

    /// <summary>Hour and minute at which its day is settled.</summary>
    public int[] PVP每日结算时间 = [];

    /// <summary>The starting score.</summary>
    public int PVP初始分数;

    /// <summary>The ticket cap.</summary>
    public int PVP挑战券上限;

    /// <summary>Tickets added each day.</summary>
    public int PVP每日挑战券补充数量;

    /// <summary>Points for beating a weaker, an equal and a stronger rival.</summary>
    public int[] PVP胜利得分 = [];

    /// <summary>Points lost to a weaker, an equal and a stronger rival.</summary>
    public int[] PVP失败扣分 = [];

    /// <summary>Diamonds for each new choice of opponents.</summary>
    public int[] PVP刷新钻石消耗 = [];

    /// <summary>The tiers: number, lowest score, highest score.</summary>
    public int[][] 竞技排行 = [];

    /// <summary>The rage cap.</summary>
    public int 怒气上限;

    /// <summary>Rage that a hero, a monster and a boss gain when hit.</summary>
    public int[] 被击怒气恢复 = [];

    /// <summary>The names of the tiers.</summary>
    public Language_Config[] 竞技段位 = [];

    /// <summary>The scene of arena fights.</summary>
    public string PVP战斗场景 = "";

    /// <summary>The scene of formation editing.</summary>
    public string 战斗编队场景 = "";

    /// <summary>The rows of <see cref="竞技排行"/> end to end.</summary>
    public int[] 竞技排行flatten => [.. 竞技排行.SelectMany(row => row)];
}
