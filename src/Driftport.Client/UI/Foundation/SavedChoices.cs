namespace Driftport.Client.UI;

/// <summary>Switches between two pages whose position the server remembers.</summary>
public static class SavedChoices
{
    /// <summary>Selects the saved page. Only what the player selects afterwards is saved.</summary>
    public static void ShowChoice(this Controller pages, bool second, Func<bool, Task> save)
    {
        pages.Changed.Clear();
        pages.Index = second ? 1 : 0;
        pages.Changed.Set(SaveOrGoBack);

        async Task SaveOrGoBack()
        {
            // Prices and stakes follow the saved page, so a switch that was refused must not stay over.
            using var undo = new Guard(() => { }, () => pages.ShowChoice(second, save));
            await save(pages.Index == 1);
            undo.Keep();
        }
    }
}
