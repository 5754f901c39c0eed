using System.Text.Json.Serialization;
using static Driftport.Client.Net.NetworkManager;

namespace Driftport.Client.Core;

/// <summary>What differs from one installation to the next. The defaults play on the local server.</summary>
public sealed record AppSettings
{
    /// <summary>Which of the <see cref="Servers"/> the game connects to.</summary>
    public BuildTarget BuildTarget { get; init; }

    public Dictionary<BuildTarget, ServerAddress> Servers { get; init; } = new()
    {
        [BuildTarget.本地调试] = new("", 13000),
        [BuildTarget.开发测试] = new("", 13000),
        [BuildTarget.Tap_Publish] = new("", 12000),
        [BuildTarget.Google] = new("", 13000),
    };

    public LoginMode LoginMode { get; init; }

    public OpeningForm Opening { get; init; }

    /// <summary>Where a newer version is to be had; empty for nowhere.</summary>
    public string AppStorePage { get; init; } = "";

    /// <summary>Where the game service's own app is to be had; empty for nowhere.</summary>
    public string GameServiceStorePage { get; init; } = "";

    /// <summary>The ad unit id of each placement, by the placement's name.</summary>
    public Dictionary<string, string> AdUnits { get; init; } = new()
    {
        ["AdvBuff"] = "income-boost",
        ["OfflineMoneyReward"] = "offline-income",
        ["TwoHoursAdvIdle"] = "idle-hours",
        ["GiftStoreItem"] = "gift-store",
        ["AdvDraw10"] = "ten-draws",
        ["NpcDraw"] = "visitor-gift",
        ["ActivitySlotBuff"] = "casino-boost",
    };

    /// <summary>A scene that follows the login whatever the player's state says; for tools and tests.</summary>
    [JsonIgnore]
    public string? FirstScene { get; init; }

    /// <summary>The server of the chosen build target.</summary>
    [JsonIgnore]
    public ServerAddress Server => Servers[BuildTarget];

    /// <summary>These settings, with another server for the chosen build target.</summary>
    public AppSettings ConnectingTo(ServerAddress server) =>
        this with { Servers = new(Servers) { [BuildTarget] = server } };
}
