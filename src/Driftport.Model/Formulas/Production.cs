namespace Driftport.Model;

/// <summary>A building's stock as time passes at fixed rates; cheap enough to ask in every frame.</summary>
/// <param name="RoundTime">Seconds for each cycle.</param>
/// <param name="Product">The whole output of one cycle.</param>
/// <param name="LimitProgress">The cycles that the stock holds.</param>
/// <param name="BoostEnd">Until when cycles count twice; null for a building that takes no boost.</param>
public readonly record struct Production(
    T_Building Data, double RoundTime, double Product, int LimitProgress, bool Auto, DateTime? BoostEnd)
{
    public double LimitProduct => Product * LimitProgress;

    /// <summary>Cycles run. A building that is not automatic runs one, and then waits to be collected.</summary>
    public double CalculateProgress(double elapsedTime, double initialProgress)
    {
        // A client's clock may lag a moment behind the time at which the server settled.
        var progress = Math.Max(elapsedTime, 0) / RoundTime + initialProgress;
        if (Auto)
            return progress;
        return Data.Progress == 0 && Data.ProductNum > 0 ? 0 : Math.Min(progress, 1);
    }

    /// <summary>Cycles run since production was last settled.</summary>
    public double Progress(DateTime now) =>
        Data.Unlock ? CalculateProgress((now - Data.StartTime).TotalSeconds, Data.Progress) : 0;

    /// <summary>The cycles of <see cref="Progress"/> that ran under the boost, and so count twice.</summary>
    public double AdvBuffProgress(DateTime now) =>
        BoostEnd is { } end && end >= Data.StartTime ? Progress(end < now ? end : now) : 0;

    public double ProductNum(double progress, double advBuffProgress) => Math.Min(
        Math.Floor(advBuffProgress) * Product + (Math.Floor(progress) * Product + Data.ProductNum), LimitProduct);

    /// <summary>What the plate shows, and what collecting gives.</summary>
    public double Stock(DateTime now) => ProductNum(Progress(now), AdvBuffProgress(now));
}
