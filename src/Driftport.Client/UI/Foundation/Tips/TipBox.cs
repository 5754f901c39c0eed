namespace Driftport.Client.UI;

/// <summary>What the tip boxes that cover a root screen have in common.</summary>
public static class TipBox
{
    /// <summary>Lets the close button and the background put the root's controller "Rule" back on "No".</summary>
    public static void CloseOnTap(this Component tip, Widget closeButton, Widget background)
    {
        void Close() => tip.Parent!.Controllers.First(controller => controller.Name == "Rule").Page = "No";

        closeButton.Clicked.Add(Close);
        background.Clicked.Add(Close);
    }
}
