using System.Numerics;

namespace Driftport.Engine.Input;

/// <summary>One thing that the player did.</summary>
/// <param name="Position">In design units, y down.</param>
/// <param name="Pointer">0 is the mouse or the first finger.</param>
/// <param name="Wheel">In notches; a positive y is up.</param>
/// <param name="Control">Whether Control, or the Command key of a Mac, was held with the key.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Pointer = 0,
    Vector2 Wheel = default,
    string? Text = null,
    Key Key = Key.None,
    bool Control = false);
