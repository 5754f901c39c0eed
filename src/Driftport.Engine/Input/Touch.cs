using System.Numerics;

namespace Driftport.Engine.Input;

/// <summary>A pointer that is down, and how far it has moved in this frame.</summary>
public readonly record struct Touch(int Pointer, Vector2 Position, Vector2 Delta);
