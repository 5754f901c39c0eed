namespace Driftport.LocalServer;

/// <summary>A generated player. All of it follows from its number and the date, so nothing of it is saved.</summary>
/// <param name="Uid">From 1, the strongest.</param>
internal sealed record Rival(SharedData Tables, int Uid)
{
    private const int MaxTurn = 15;

    /// <summary>Rivals stand in for players from everywhere, so some of them have Chinese names.</summary>
    public string Name => Config.ChineseEvery > 0 && Uid % Config.ChineseEvery == 0
        ? Config.ChineseNames[Uid / Config.ChineseEvery % Config.ChineseNames.Length]
        : $"{Config.FirstNames[Uid % Config.FirstNames.Length]} " + Config.LastNames[Uid % Config.LastNames.Length];

    public string FaceId => Tables.Face_Config[(int)(Luck(Trait.Face) * Tables.Face_Config.Length)].id;

    public double Power => Heroes.Sum(hero => hero.Power) + Heroes.Length * Ship.Power;

    private Rival_Config Config => Tables.Rival_Config;

    /// <summary>From 0 for the weakest to 1 for the strongest.</summary>
    private double Strength => Math.Pow((Config.Count - Uid) / (Config.Count - 1.0), Config.Curve);

    private HeroSheet[] Heroes => field ??= Recruit();

    private ShipSheet Ship => field ??= FitOut();

    public static Rival[] All(SharedData tables) =>
        [.. Enumerable.Range(1, tables.Rival_Config.Count).Select(uid => new Rival(tables, uid))];

    /// <summary>Its score apart from the player's doing. A new season halves its lead too.</summary>
    public int ScoreOn(DateTime day)
    {
        var rules = Tables.Battle_System;
        var share = double.Lerp(Seasons.LeadKept, 1, Seasons.Progress(rules, day));
        var luck = (Luck(Trait.Score, DayNumber(day)) * 2 - 1) * Config.ScoreLuck;
        return (int)(double.Lerp(rules.PVP初始分数, Scaled(Config.Score), share) + luck);
    }

    public double BossDamageOn(DateTime day)
    {
        var bonus = Ship.Bonus;
        var luck = Luck(Trait.Damage, DayNumber(day));
        var form = double.Lerp(Config.DamagePerAttack[0], Config.DamagePerAttack[1], luck);
        return Math.Floor(Heroes.Sum(hero => hero.With(bonus).Attack) * form);
    }

    public BasePlayerInfo Profile(int score, DateTime day) => new()
    {
        uid = Uid,
        name = Name,
        faceId = FaceId,
        power = Power,
        union = Tables.Player_Start.union,
        ShipLv = Ship.ShipLv,
        rank = Scaled([1, Tables.Pass_Config.Length - 1]),
        ShipID = Ship.ShipID,
        equips = Ship.Equips,
        PvPTroop = [.. Heroes.Select(hero => hero.Config.ID)],
        PvP分数 = score,
        PvP段位 = Tables.Battle_System.TierOf(score),
        boss伤害 = BossDamageOn(day),
    };

    public Battle_Config Battle() => new()
    {
        Enemy = [.. Heroes.Select(hero => hero.Config.ID)],
        EnemyLv = [.. Heroes.Select(hero => hero.Data.Lv)],
        EnemyStar = [.. Heroes.Select(hero => hero.Data.Star)],
        EnemyBuff = 1,
        BattleScene = Tables.Battle_System.PVP战斗场景,
        MaxTurn = MaxTurn,
    };

    private static int DayNumber(DateTime day) => DateOnly.FromDateTime(day).DayNumber;

    private int Scaled(int[] ends) => (int)Math.Round(double.Lerp(ends[0], ends[1], Strength));

    private HeroSheet[] Recruit() =>
    [
        .. Tables.Hero_Config
            .Where(row => row.Type == HeroType.普通 && row.quality <= Scaled(Config.Quality))
            .Select((row, i) => (Row: row, Liking: Luck(Trait.Crew, i)))
            .OrderBy(choice => choice.Liking)
            .Take(NewPlayer.TroopSize)
            .Select(choice => ArenaRules.RivalHero(Tables, choice.Row.ID, Scaled(Config.Lv), Scaled(Config.Star)))
            .Select(hero => new HeroSheet(Tables, Tables.FindHero(hero.ID), hero)),
    ];

    /// <summary>Its ship, with a piece of each type. The groups of a type are listed worst first.</summary>
    private ShipSheet FitOut()
    {
        var hull = Tables.Ship_Config[Scaled([0, Tables.Ship_Config.Length - 1])];
        var lv = Math.Max(hull.Initiallevel, Scaled(Config.Lv));
        var types = Tables.Draw_Equip.DistinctBy(row => row.Group).GroupBy(row => row.Type);
        var pieces = types.Select(groups => new T_Equip
        {
            ID = groups.Take(Scaled([1, Config.Quality[1]])).Last().Group,
            Type = groups.Key,
            Lv = lv,
        });
        return new ShipSheet(Tables, hull.ID, lv, [.. pieces]);
    }

    /// <summary>A number from 0 up to 1 that is the same on every machine and in every run.</summary>
    private double Luck(Trait trait, int turn = 0)
    {
        var bits = ((ulong)Uid << 40 | (ulong)trait << 32 | (uint)turn) * 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (bits >> 11) / (double)(1UL << 53);
    }

    private enum Trait
    {
        Face,
        Crew,
        Score,
        Damage,
    }
}
