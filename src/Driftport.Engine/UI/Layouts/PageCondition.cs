/*
 * Binds the terms of a shared PageTest to the controllers of one component, and holds while each
 * of them is on a page that passes.
 */
namespace Driftport.Engine.UI;

/// <summary>A test on a component's controllers, written "Tips=tips,tipsnum lock!=yes".</summary>
internal sealed class PageCondition
{
    private readonly (Controller Controller, bool[] Pages)[] _terms;

    public PageCondition(Component owner, PageTest test) =>
        _terms = Array.ConvertAll(test.TermsFor(owner), term => (owner.Controller(term.Controller), term.Pages));

    public bool Holds
    {
        get
        {
            foreach (var (controller, pages) in _terms)
            {
                if (!pages[controller.Index])
                    return false;
            }

            // Without terms, as for the test "always", the loop has nothing to fail.
            return true;
        }
    }
}
