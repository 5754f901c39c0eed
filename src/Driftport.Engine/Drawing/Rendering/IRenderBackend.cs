namespace Driftport.Engine.Drawing;

/// <summary>Turns a frame's draw list into pixels.</summary>
/// <remarks>
/// A backend clears the window to <see cref="DrawList.Background"/> and draws the batches in order, with linear
/// filtering and premultiplied blending. All is clipped already. It uploads the whole of a texture that it meets for
/// the first time and later only the changes, and frees its copy of one that is released. A run of offscreen batches
/// goes to a cleared target of <see cref="DrawList.OffscreenWidth"/> by <see cref="DrawList.OffscreenHeight"/>, which
/// is then stretched over <see cref="DrawList.Area"/>.
/// </remarks>
public interface IRenderBackend
{
    void Submit(DrawList list);
}
