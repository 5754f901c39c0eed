using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>What tells the sprites of one artwork apart.</summary>
/// <param name="Scale">Pixels per art unit.</param>
/// <param name="Shift">The fraction of a pixel by which the art is moved to the right.</param>
internal readonly record struct SpriteForm(Vector2 Scale, bool Grey = false, float Shift = 0);
