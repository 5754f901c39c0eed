namespace Driftport.Driver;

/// <summary>The window that lists what the player has just been given.</summary>
public static class RewardWindows
{
    /// <summary>Waits until it shows everything, closes it, and gives what it listed.</summary>
    public static (string Id, double Num)[] TakeReward(this GameDriver game)
    {
        var window = Game.Instance.Reward;
        game.Until(() => window.IsOnStage && window.Content.ShowAll);
        game.TapOutside();
        game.Until(() => !window.IsOnStage);
        return [.. window.Content.Items!.Select(prize => (prize.id, prize.num))];
    }
}
