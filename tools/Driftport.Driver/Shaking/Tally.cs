namespace Driftport.Driver;

/// <summary>Counts how often each name has come up.</summary>
public sealed class Tally
{
    private readonly Dictionary<string, int> _counts = [];

    /// <summary>The names with their counts, in alphabetical order.</summary>
    public IEnumerable<KeyValuePair<string, int>> Counts => _counts.OrderBy(pair => pair.Key, StringComparer.Ordinal);

    public int this[string name] => _counts.GetValueOrDefault(name);

    public void Add(string name) => _counts[name] = this[name] + 1;
}
