namespace Driftport.Driver;

/// <summary>What a quest asks of the port: one of three things.</summary>
/// <param name="Levels">The level of the building <paramref name="Of"/>, or without one the total of all.</param>
/// <param name="Savings">Gold that has to be held at once.</param>
/// <param name="Turnover">Gold that has to pass through the player's hands.</param>
internal sealed record PortGoal(int Levels = 0, Building_Config? Of = null, double Savings = 0, double Turnover = 0);
