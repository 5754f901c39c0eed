namespace Driftport.Client.Scenes;

/// <summary>What a stage and the casino share: buildings under a touch camera, and the ship at its dock.</summary>
public abstract partial class Port : Script
{
    public CameraRig composer = null!;
    public CameraInputHandler cameraInputHandler = null!;

    /// <summary>The income panel is open.</summary>
    public bool Income2_Open;

    /// <summary>Holds the ship's model.</summary>
    public SceneObject StarShip = null!;

    /// <summary>The dock.</summary>
    public SceneObject ShipPoint = null!;

    /// <summary>Where both flights turn.</summary>
    public SceneObject FlyPoint = null!;

    public SceneObject ExitPoint = null!;
    public SceneObject EntryPoint = null!;

    /// <summary>Seconds between the turning point and the dock.</summary>
    public float FlyTime;

    /// <summary>Seconds between the turning point and the edge of the view.</summary>
    public float MoveTime;

    /// <summary>Seconds at the turning point; only whole ones count.</summary>
    public float HangTime;

    /// <summary>The scene's root screen, which holds the plates.</summary>
    public abstract Component Root { get; }

    /// <summary>Where the root screen's own controls lie, which the plates keep clear of.</summary>
    public ScreenControls Controls => field ??= new(Root);

    public abstract Building[] Buildings { get; }

    /// <summary>The controls that make way for flights and dialogues.</summary>
    protected abstract Group MainGroup { get; }

    /// <summary>Shows the black bars of a flight.</summary>
    protected abstract Controller Movie { get; }

    /// <summary>The counter to which a collected product flies.</summary>
    public abstract Widget PurseFor(Item product);

    /// <summary>Redraws the root screen.</summary>
    public abstract void ShowRoot();

    /// <summary>Opens the building's panel, or its unlock panel.</summary>
    public abstract void TouchBuilding(Building building);

    public abstract void ShowUnlockPanel(Building building);

    /// <summary>Answers a tap on a fenced lot with the building that is opened or retaken before it, and how.</summary>
    public Task SayWhatComesFirst(Building lot)
    {
        var before = Buildings.TakeWhile(building => building != lot).LastOrDefault(building => !building.Data.Unlock);
        if (before is null)
            return Task.CompletedTask;

        var tips = Game.Tables.System_Tips;
        var name = (string)before.Config.Name;
        return Game.Instance.TipsShow(before.PassData.UnlockType switch
        {
            UnlockType.建筑总等级解锁 => string.Format(tips.OpenFirstAtTotal, name, before.PassData.UnlockItemNum),
            _ when before.IsRetaken => string.Format(tips.RetakeFirst, name),
            _ => string.Format(tips.OpenFirst, name),
        });
    }

    public abstract void ShowBuildingPanels(Building building);

    /// <summary>Redraws the building panels for the building that they show already.</summary>
    public abstract void RefreshBuildingPanels();

    public abstract void CloseSubPanel();

    public void HidePassMainUI()
    {
        MainGroup.Visible = false;
        HideBuildingHUD();
    }

    public void NoHideUI()
    {
        MainGroup.Visible = true;
        NoHideBuildingHUD();
    }

    public void HideBuildingHUD()
    {
        foreach (var building in Buildings)
            building.Hud.Visible = building.HudLock.Visible = false;
        Game.Instance.hudInfoHide = true;
    }

    public void NoHideBuildingHUD()
    {
        foreach (var building in Buildings)
        {
            building.HUDRefresh();
            building.CheckUnLockModels();
        }

        Game.Instance.hudInfoHide = false;
    }

    public void LookAtBuilding(Building building) => cameraInputHandler.Focus(building.Object.Position);

    /// <summary>Holds the camera on a building until the hub releases it.</summary>
    public void LockCameraAtBuilding(Building building)
    {
        LookAtBuilding(building);
        cameraInputHandler.NoMove = true;
    }

    /// <summary>Sends every building's stock flying, and tells whether any building is unlocked.</summary>
    protected bool AnimateGains()
    {
        foreach (var building in Buildings)
            building.Hud.GainAnimation(building.ProductItem);
        return Buildings.Any(building => building.Data.Unlock);
    }
}
