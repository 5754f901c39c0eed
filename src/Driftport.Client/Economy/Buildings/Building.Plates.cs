namespace Driftport.Client.Economy;

public sealed partial class Building
{
    /// <summary>Taken anew after every reply, so that a frame only has to look at the clock.</summary>
    private Production _production;

    /// <summary>Brings the production plate up to date with the player's state.</summary>
    public void HandleRefreshHud()
    {
        _production = Sheet.Production;
        Hud.Refresh(this);
    }

    /// <summary>Shows the plates that apply, and fills all three.</summary>
    public void HUDRefresh()
    {
        _production = Sheet.Production;
        Hud.Visible = Data.Unlock;
        Hud.Show(this);
        HudLock.Visible = canUnlock;
        HudLock.Show(this);
        HudInfoRefresh();
    }

    public void HudInfoRefresh() => HudInfo.Show(this, Data.Unlock ? "yes" : canUnlock ? "lock" : "no");

    protected override void OnLateFrame()
    {
        if (Hud.Visible)
            ShowProduction(MiniGameServer.Utc);

        Pin(Hud, hudPosition);
        Pin(HudLock, lockPosition);
        Pin(HudInfo, buildingInfoPosition);
    }

    private static void Pin(Widget plate, SceneObject anchor)
    {
        if (plate.Visible)
            plate.PinTo(MathUtils.WorldToCanvasPosition(anchor.Position));
    }

    private void ShowProduction(DateTime now)
    {
        var progress = _production.Progress(now);
        var stock = _production.Stock(now);
        var isFull = stock >= _production.LimitProduct;
        var waits = string.IsNullOrEmpty(Data.OverHeroID) && progress is 0 or 1;
        Hud.HudUpDate(isFull || waits ? 1 : progress % 1, _production.Auto, stock);
        Hud.ShowFull(isFull && stock > 0);
    }
}
