namespace Driftport.Engine.UI;

/// <summary>How a widget comes on the stage.</summary>
internal enum Entrance
{
    None,
    Pop,
    Fade,
    Rise,
    Drop,
    FromLeft,
    FromRight,
}
