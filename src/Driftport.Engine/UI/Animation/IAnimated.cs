namespace Driftport.Engine.UI;

/// <summary>Something of the UI that moves for a while, in real time.</summary>
internal interface IAnimated
{
    /// <summary>Advances by one frame; false when it has come to rest.</summary>
    bool Advance(float seconds);
}
