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

        var controls = Port.Controls;
        MakeWay(Hud, controls, HidesAName());
        MakeWay(HudLock, controls);
        MakeWay(HudInfo, controls);
    }

    private static void Pin(Widget plate, SceneObject anchor)
    {
        if (plate.Visible)
            plate.PinTo(MathUtils.WorldToCanvasPosition(anchor.Position));
    }

    /// <summary>
    /// A plate that would run under the screen's controls moves off them, if a short way does; otherwise it fades out
    /// meanwhile, as it does where it would hide something else.
    /// </summary>
    private static void MakeWay(Widget plate, ScreenControls controls, bool hides = false)
    {
        if (!plate.Visible)
            return;

        var way = controls.WayOut(PlateClearance.Face(plate), PlateClearance.ShortWay);
        plate.Position += way ?? Vector2.Zero;
        PlateClearance.StepAside(plate, hides || way is null);
    }

    /// <summary>Whether the overseer's plate lies over the name of another building, which the player dragged to see.</summary>
    private bool HidesAName()
    {
        if (!Hud.Visible)
            return false;

        var overseer = PlateClearance.Face(Hud.m_Btn_IdleHero);
        foreach (var other in Port.Buildings)
        {
            var name = other.HudInfo;
            if (other != this && name.IsOnScreen && PlateClearance.Overlap(overseer, name.ScreenBounds)
                && PlateClearance.LiesOver(Hud, name))
                return true;
        }

        return false;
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
