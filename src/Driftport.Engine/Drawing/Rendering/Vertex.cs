using System.Numerics;
using System.Runtime.InteropServices;

namespace Driftport.Engine.Drawing;

/// <summary>A triangle's corner as eight floats: x and y in pixels, red, green, blue, alpha, u and v.</summary>
/// <remarks>The colour is premultiplied. With an alpha of zero it adds light, so one blend mode serves all.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
