using System.Globalization;

namespace Driftport.Engine;

/// <summary>A number as content files write it, whatever the player's culture.</summary>
internal static class ContentNumber
{
    public static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
