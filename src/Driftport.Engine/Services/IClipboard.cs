namespace Driftport.Engine.Services;

/// <summary>Where a copied text waits to be pasted.</summary>
public interface IClipboard
{
    /// <summary>What was copied last, or "" when there is no text.</summary>
    string Text { get; set; }
}
