using System.Xml.Linq;

namespace Driftport.Generators;

/// <summary>Short ways to read a layout.</summary>
internal static class XmlExtensions
{
    public static string Kind(this XElement element) => element.Name.LocalName;

    public static string? Get(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>The parts between spaces; none for an absent text.</summary>
    public static string[] Words(this string? text) => text?.Split([' '], StringSplitOptions.RemoveEmptyEntries) ?? [];
}
