/*
 * Runs hero draws, chests, equipment choices and ship upgrades. Each operation goes through Send,
 * which has merged the reply and redrawn the main screen by the time it returns; the method then
 * shows the panels that it concerns. The two point claims share ClaimPoints and differ only in the
 * server call.
 */
namespace Driftport.Client.Scenes;

// Hero draws, chests, equipment and the ship's level.
public sealed partial class Pass
{
    /// <summary>Draws heroes. The reveal runs on after this has ended.</summary>
    public async Task DrawHero(string itemId, int count, string selectStore)
    {
        var cards = await Send(server => server.DrawHero(itemId, count, selectStore));
        UI.m_Panel_Store.Show();
        UI.m_mainfunction.Page = "DrawHero";
        // The page is named after the count, so a draw of 10 needs a page called "10".
        UI.m_Panel_GetHero.m_draw.Page = $"{count}";
        UI.m_Panel_GetHero.Show(cards).Forget();
    }

    public async Task OpenChest(string id)
    {
        var rewards = await Send(server => server.OpenChest(id));
        UI.m_Panel_Draw.Show();
        await PresentWithHeroes(rewards);
    }

    public Task GainPointItem() => ClaimPoints(server => server.GainPointItem());

    public Task GainPointItemMax() => ClaimPoints(server => server.GainPointItemMax());

    /// <summary>Fits the first piece of equipment that waits, or drops it.</summary>
    public async Task ChoiceEquip(bool choiceNew)
    {
        var hub = Game.Instance;
        // Taken before the request, because the reply changes the state behind it; ShowPowerChange
        // later gets the new value first and this old one second.
        var power = hub.ShowPower();
        await Send(server => server.ChoiceEquip(choiceNew));
        UI.m_Panel_Draw.Show();
        hub.DoubleConfirmClose();
        UI.m_Panel_StarShip.Show();
        hub.ShowPowerChange(hub.ShowPower(), power);
        if (choiceNew)
            Audio.Play("upgrade");
    }

    public async Task ShipUp()
    {
        var hub = Game.Instance;
        var power = hub.ShowPower();
        await Send(server => server.ShipUp());
        UI.m_Panel_StarShip.LvupShow();
        hub.ShowPowerChange(hub.ShowPower(), power);
    }

    private async Task ClaimPoints(Func<Server, Task<PlayerData>> claim)
    {
        await Send(claim);
        UI.m_Panel_Draw.Show();
        UI.m_Panel_Draw.m_Claimed.Play();
        Game.Instance.DoubleConfirmClose();
        Audio.Play("collect");
    }
}
