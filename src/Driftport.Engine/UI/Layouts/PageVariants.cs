/*
 * Works out which value each page-dependent attribute of a child should have and hands it to a
 * callback when it differs from the last one. The conditions are bound to one component, while the
 * layout is shared between instances. Refresh compares against its own record and not against the
 * widget.
 */
namespace Driftport.Engine.UI;

/// <summary>The attributes of one child that depend on its component's pages.</summary>
internal sealed class PageVariants
{
    private readonly ChildLayout _layout;
    private readonly Action<string, string> _apply;
    private readonly PageCondition[] _conditions;
    private readonly string[] _names;
    private readonly string?[] _applied;

    public PageVariants(Component owner, ChildLayout layout, Action<string, string> apply)
    {
        _layout = layout;
        _apply = apply;
        _conditions = Array.ConvertAll(layout.VariantTests, test => new PageCondition(owner, test));
        _names = layout.VariantNames;
        // Starts from the child's own values, which the builder has applied before it creates this
        // object.
        _applied = Array.ConvertAll(_names, OwnValue);
    }

    /// <summary>Sets only what the pages changed, so that what code has set survives other page changes.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _names.Length; i++)
        {
            var value = WantedValue(_names[i]);
            if (value == _applied[i])
                continue;

            _applied[i] = value;
            // A null has nothing to apply but is still recorded, so the next variant value counts
            // as a change.
            if (value is not null)
                _apply(_names[i], value);
        }
    }

    private string? WantedValue(string name)
    {
        // Runs backwards so that the last variant that holds and sets the attribute wins.
        for (var i = _conditions.Length - 1; i >= 0; i--)
        {
            if (_conditions[i].Holds && _layout.Variants[i].Attributes.TryGetValue(name, out var value))
                return value;
        }

        return OwnValue(name);
    }

    private string? OwnValue(string name) =>
        _layout.Attributes.GetValueOrDefault(name) ?? AttributeSet.DefaultOf(name);
}
