namespace Driftport.Engine.Sdl.Software;

/// <summary>Rows of four-byte pixels in memory that does not move.</summary>
/// <param name="Stride">Pixels from one row to the next.</param>
internal readonly unsafe record struct Pixels(nint Address, int Width, int Height, int Stride)
{
    public uint* Row(int y) => (uint*)Address + (long)y * Stride;
}
