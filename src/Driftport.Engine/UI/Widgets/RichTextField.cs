namespace Driftport.Engine.UI;

/// <summary>A text whose template may hold markup: [color=#RRGGBB] and [size=N].</summary>
public sealed class RichTextField : TextField
{
    private protected override bool AllowsMarkup => true;
}
