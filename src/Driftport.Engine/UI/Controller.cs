using System.Xml.Linq;
using Serilog;

namespace Driftport.Engine.UI;

/// <summary>A named set of pages; the selected one decides how its component looks.</summary>
public sealed class Controller
{
    private readonly Component _owner;
    private readonly string[] _pages;
    private int _index;
    private UiEvent? _changed;

    internal Controller(Component owner, XElement element)
    {
        _owner = owner;
        Name = (string)element.Attribute("name")!;
        _pages = LayoutValue.Words((string)element.Attribute("pages")!);
        _index = Math.Max(0, IndexOf((string?)element.Attribute("page")));
    }

    /// <summary>Tells linked buttons and lists, before the handlers of <see cref="Changed"/> run.</summary>
    internal event Action? Switched;

    public string Name { get; }

    public IReadOnlyList<string> Pages => _pages;

    /// <summary>Raised after another page has been selected.</summary>
    public UiEvent Changed => _changed ??= new();

    /// <summary>The selected page. Selecting one that does not exist logs an error and changes nothing.</summary>
    public string Page
    {
        get => _pages[_index];
        set
        {
            if (IndexOf(value) is >= 0 and var index)
                Index = index;
            else
                ReportMissing(value);
        }
    }

    /// <inheritdoc cref="Page"/>
    public int Index
    {
        get => _index;
        set
        {
            if (value < 0 || value >= _pages.Length)
            {
                ReportMissing(value);
            }
            else if (value != _index)
            {
                _index = value;
                _owner.ApplyPages();
                Switched?.Invoke();
                _changed?.Raise(new(UiEventKind.Changed, _owner));
            }
        }
    }

    /// <summary>Selects "yes" or "no".</summary>
    public void SetYes(bool yes) => Page = yes ? "yes" : "no";

    public bool Has(string page) => IndexOf(page) >= 0;

    internal int IndexOf(string? page) => Array.IndexOf(_pages, page);

    private void ReportMissing(object page) =>
        Log.Error("The controller {Name} of {Owner} has no page {Page}", Name, _owner.GetType().Name, page);
}
