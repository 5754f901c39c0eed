namespace Driftport.Engine.UI;

/// <summary>
/// A page condition as a layout writes it, read once for all the components made from that layout: their controllers
/// come from the same lines, so the pages that pass are the same for each.
/// </summary>
internal sealed class PageTest(string text)
{
    private (string Controller, bool[] Pages)[]? _terms;

    /// <summary>For each controller that the test names, which of its pages pass.</summary>
    public (string Controller, bool[] Pages)[] TermsFor(Component owner) =>
        _terms ??= text == "always" ? [] : Array.ConvertAll(LayoutValue.Words(text), term => ReadTerm(owner, term));

    private static (string, bool[]) ReadTerm(Component owner, string term)
    {
        var (name, list) = LayoutValue.PageLink(term);
        var negated = name.EndsWith('!');
        var controller = owner.Controller(name.TrimEnd('!'));
        var listed = list.Split(',');
        return (controller.Name, [.. controller.Pages.Select(page => listed.Contains(page) != negated)]);
    }
}
