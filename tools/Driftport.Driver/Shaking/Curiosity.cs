namespace Driftport.Driver;

/// <summary>Steers towards targets that are untried, lead to untried ones, or cause rare operations.</summary>
internal sealed class Curiosity(Random dice, string[] errand)
{
    private const double Untried = 1;

    /// <summary>The part of a target's appeal that passes to the one which uncovers it.</summary>
    private const double Inherited = 0.75;

    /// <summary>Nothing is ruled out: what did nothing before may do something now.</summary>
    private const double Least = 0.06;

    private readonly Dictionary<string, double> _appeal = [];
    private readonly Tally _tries = new();
    private readonly Tally _operations = new();
    private HashSet<string> _inSightThen = [];
    private string? _last;
    private double _yield;

    /// <summary>Picks one of the targets in sight, of which there must be some.</summary>
    public Target Choose(Sight sight)
    {
        var names = sight.Targets.Select(target => target.Name).Distinct().ToList();
        if (_last is not null)
        {
            var uncovered = names.Where(name => !_inSightThen.Contains(name)).Select(AppealOf).DefaultIfEmpty().Max();
            _appeal[_last] = Math.Max(Math.Max(_yield, Inherited * uncovered), Least + 0.2 / _tries[_last]);
        }

        var favoured = sight.Targets.Where(IsOnErrand).Select(target => target.Name).Distinct().ToList();
        var choices = favoured.Count > 0 && !dice.OneIn(3) ? favoured : names;
        var roll = dice.NextDouble() * choices.Sum(WeightOf);
        _last = choices.Find(name => (roll -= WeightOf(name)) < 0) ?? choices[^1];
        _tries.Add(_last);
        (_inSightThen, _yield) = ([.. names], 0);
        return dice.OneOf(sight.Targets.FindAll(target => target.Name == _last));
    }

    /// <summary>Credits the last choice with an operation.</summary>
    public void Note(string operation)
    {
        _operations.Add(operation);
        _yield = Math.Max(_yield, 1 / Math.Sqrt(1 + _operations[operation]));
    }

    private bool IsOnErrand(Target target) => !target.LooksLikeExit && Array.Exists(errand, target.Name.Contains);

    private double AppealOf(string name) => _appeal.GetValueOrDefault(name, Untried);

    private double WeightOf(string name) => Math.Pow(AppealOf(name), 2);
}
