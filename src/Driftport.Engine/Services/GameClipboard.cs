namespace Driftport.Engine.Services;

/// <summary>The clipboard of a host without a window: a copied text stays within the game.</summary>
public sealed class GameClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
