namespace Driftport.Engine.Drawing;

/// <summary>A run of triangles with one texture. Its indices count from <paramref name="FirstVertex"/>.</summary>
/// <param name="Offscreen">Whether it goes to the world's own target: see <see cref="IRenderBackend"/>.</param>
public readonly record struct Batch(
    Texture Texture, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount, bool Offscreen);
