namespace Driftport.Engine.Services;

/// <summary>What the game asks of its device. Each starts in its desktop form; tests swap them.</summary>
public sealed class PhoneServices
{
    public IGameAccount Account { get; set; } = new LocalAccount();

    public IStoreUpdates Store { get; set; } = new NoStoreUpdates();

    public IRewardedVideos Videos { get; set; } = new TrailerVideos();

    public ISocialService Social { get; set; } = new OfflineService();

    /// <summary>The platform vendor's own services.</summary>
    public IStartupService Vendor { get; set; } = new OfflineService();

    public WebLinks Links { get; set; } = new(WebLinks.LogOnly);

    public IClipboard Clipboard { get; set; } = new GameClipboard();

    public AppLifetime App { get; } = new();
}
