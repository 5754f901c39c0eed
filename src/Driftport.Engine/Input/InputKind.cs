namespace Driftport.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> tells of.</summary>
public enum InputKind
{
    Press,

    /// <summary>A pointer moved, pressed or not.</summary>
    Move,
    Release,

    /// <summary>A press ended without a release, as when the window loses the focus.</summary>
    Cancel,
    Wheel,
    Text,

    /// <summary>The unfinished text of an input method.</summary>
    Composition,
    Key,
}
