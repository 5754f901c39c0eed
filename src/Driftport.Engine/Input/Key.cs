namespace Driftport.Engine.Input;

/// <summary>The keys that do something other than type.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,

    // Letters come only with Control held, as the shortcuts of editing.
    A,
    C,
    V,
    X,
}
