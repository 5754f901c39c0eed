namespace Driftport.Model.Tests;

/// <summary>A new player over a private copy of the game's tables, which a test is free to bend.</summary>
internal static class Sample
{
    public const string Juno = "1001";
    public static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    public static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public static PlayerSheet Player()
    {
        var tables = SharedData.Load(Content);
        return new PlayerSheet(tables, NewPlayer.Create(tables, Start));
    }

    public static void Hold(this PlayerSheet player, string itemId, double amount) =>
        player.Player.items.Single(item => item.ID == itemId).Num = amount;

    public static T[] Rows<T>(string text) => (T[])TableReader.Read(typeof(T), "sample.txt", text.Split('\n'));
}
