using System.Text.RegularExpressions;

namespace Driftport.Generators;

/// <summary>What the value of an attribute must look like, and how an error describes that.</summary>
internal sealed class Form(string description, string pattern)
{
    private readonly Regex _pattern = new($"^(?:{pattern})$", RegexOptions.Singleline);

    public string Description => description;

    public static Form OneOf(string words) =>
        new($"one of {words.Replace(" ", ", ")}", words.Replace(' ', '|'));

    public bool Accepts(string value) => _pattern.IsMatch(value);
}
