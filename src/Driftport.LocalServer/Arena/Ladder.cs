/*
 * Adds two parts for a rival's score: the one computed from its number and the day, and the swing
 * that fights have left in the ledger. Record takes both scores as they stood before the fight,
 * then saves the player's through SetScore, which keeps the tier in step, and the rival's as a
 * swing.
 */
namespace Driftport.LocalServer;

/// <summary>The arena's scores: the player's, the rivals', and what a fight does to them.</summary>
internal sealed class Ladder(PlayerContext context)
{
    private const int LogLength = 30;

    /// <summary>Scores no further apart than this count as equal.</summary>
    private const int EvenMatch = 15;

    public ArenaLedger Ledger { get; } = context.Note<ArenaLedger>();

    public bool HasEntered => Score != -1 && Unlocks.IsOpen(context, FeatureIds.Arena);

    public int Score => context.Player.pvps.PvP分数;

    private Battle_System Rules => context.Tables.Battle_System;

    /// <summary>
    /// Follows the day being settled, so replayed days use their own rival scores.
    /// </summary>
    private DateTime Day => Ledger.Day == default ? context.Now : Ledger.Day;

    public Ranking Rank() => new(context, rival => ScoreOf(rival), HasEntered ? Score : null);

    public BasePlayerInfo Profile(Rival rival) => rival.Profile(ScoreOf(rival), context.Now);

    public void SetScore(int score)
    {
        (context.Player.pvps.PvP分数, context.Player.pvps.PvP分数时间) = (score, context.Now);
        context.Player.PvP段位 = Rules.TierOf(score);
    }

    /// <summary>Moves both scores and writes the log.</summary>
    /// <returns>The player's change, then the rival's.</returns>
    public int[] Record(Rival rival, bool won, bool attacked)
    {
        var theirs = ScoreOf(rival);
        // Both changes need the scores from before the fight, so they are worked out before
        // SetScore.
        int[] change = [Change(Score, theirs, won), Change(theirs, Score, !won)];
        SetScore(Score + change[0]);
        Ledger.Swings[rival.Uid] = Ledger.Swings.GetValueOrDefault(rival.Uid) + change[1];

        var entry = new T_PvPlog
        {
            uid = rival.Uid,
            faceID = rival.FaceId,
            name = rival.Name,
            pointChange = change[0],
            atk = attacked,
        };
        context.Player.pvplogs = [entry, .. context.Player.pvplogs.Take(LogLength - 1)];
        return change;
    }

    private int ScoreOf(Rival rival) => Math.Max(0, rival.ScoreOn(Day) + Ledger.Swings.GetValueOrDefault(rival.Uid));

    private int Change(int own, int other, bool won)
    {
        // At 100 against 116 the gap exceeds 15, so the weaker side reads entry 2 and the stronger
        // entry 0.
        var match = Math.Abs(other - own) <= EvenMatch ? 1 : other < own ? 0 : 2;
        // A loss takes no more than the side has, so no score falls below 0.
        return won ? Rules.PVP胜利得分[match] : -Math.Min(own, Rules.PVP失败扣分[match]);
    }
}
