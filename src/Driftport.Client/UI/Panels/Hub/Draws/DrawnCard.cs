namespace Driftport.Client.UI;

/// <summary>A card of a draw as the reveal turns it: only the first copy of a card that the player lacked is new.</summary>
/// <remarks>
/// A class and not a tuple: the runtime's generic code is compiled for a value type of the game only when it first
/// runs, which here would be in the frame that answers the draw.
/// </remarks>
internal sealed record DrawnCard(Draw Item, bool IsNew, bool Transformed);
