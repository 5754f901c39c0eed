namespace Driftport.Engine.UI;

/// <summary>A test on a component's controllers, written "Tips=tips,tipsnum lock!=yes".</summary>
internal sealed class PageCondition
{
    private readonly (Controller Controller, bool[] Pages)[] _terms;

    public PageCondition(Component owner, string text) =>
        _terms = text == "always" ? [] : Array.ConvertAll(LayoutValue.Words(text), term => ReadTerm(owner, term));

    public bool Holds
    {
        get
        {
            foreach (var (controller, pages) in _terms)
            {
                if (!pages[controller.Index])
                    return false;
            }

            return true;
        }
    }

    private static (Controller, bool[]) ReadTerm(Component owner, string term)
    {
        var (name, list) = LayoutValue.PageLink(term);
        var negated = name.EndsWith('!');
        var controller = owner.Controller(name.TrimEnd('!'));
        var listed = list.Split(',');
        return (controller, [.. controller.Pages.Select(page => listed.Contains(page) != negated)]);
    }
}
