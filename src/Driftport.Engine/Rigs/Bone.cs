using System.Numerics;

namespace Driftport.Engine.Rigs;

/// <summary>A joint of a skeleton. The part of a unit's picture that has the same name hangs on it.</summary>
/// <param name="Parent">The index of the bone that carries this one, which comes earlier; -1 for none.</param>
/// <param name="At">
/// Where it rests unless the picture says so, from the ground point: right in picture widths, up in unit heights.
/// Without it, the bone rests where its parent does.
/// </param>
/// <param name="IsMuzzle">Whether it rests on the picture's muzzle.</param>
/// <param name="Picture">The key of a picture of its own, such as a muzzle flash, that clips can show.</param>
/// <param name="IsBehind">Whether that picture is drawn behind the unit.</param>
internal sealed record Bone(string Name, int Parent, Vector2? At, bool IsMuzzle, string? Picture, bool IsBehind);
