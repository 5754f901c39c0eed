namespace Driftport.Engine.UI;

/// <summary>How a bar's title shows its value.</summary>
internal enum BarLabel
{
    ValueMax,
    Value,
    Percent,
    None,
}
