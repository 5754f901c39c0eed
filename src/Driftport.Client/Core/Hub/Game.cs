using Serilog;

namespace Driftport.Client.Core;

/// <summary>The hub of a scene: its mode controller, the views of the player's state and the shared windows.</summary>
public sealed partial class Game : Script
{
    private Component? _screen;

    /// <summary>The hub of the newest scene that has one.</summary>
    public static Game Instance { get; private set; } = null!;

    /// <summary>The game's tables, read on first use unless whoever starts the game has them already.</summary>
    public static SharedData Tables { get => field ??= SharedData.Load(ContentFolder.Path); set; }

    /// <summary>The live state of the player.</summary>
    public static PlayerData Player => PlayerData.Instance;

    /// <summary>The way into the formulas for the live state.</summary>
    public static PlayerSheet Sheet
    {
        get => field?.Player == Player && field.Tables == Tables ? field : field = new PlayerSheet(Tables, Player);
    }

    /// <summary>A second-level panel is open, so the world takes no touches.</summary>
    public static bool ShowSecondPanel { get; set; }

    /// <summary>A rewarded video is playing.</summary>
    public static bool PlayAd { get; set; }

    /// <summary>The flight to the next stage is due.</summary>
    public static bool GotoNextPassAnimation { get; set; }

    public static bool SceneAnimation { get; set; }

    /// <summary>The roguelike run is halted.</summary>
    public static bool RougeGameStop { get; set; }

    // The scene's mode controllers; all but one are null.
    public Pass? Pass { get; private set; }
    public Adv? Adv { get; private set; }
    public Battle? Battle { get; private set; }
    public Space? Space { get; private set; }
    public Casino? Casino { get; private set; }
    public Rouge? Rouge { get; private set; }
    public Cut? Cut { get; private set; }
    public BeginCut? BeginCut { get; private set; }

    public AdvIdle AdvIdle { get; private set; } = null!;

    public SharedData sharedData => Tables;

    public Camera mainCamera =>
        Director.Camera ?? throw new InvalidOperationException($"The scene '{Director.SceneName}' has no camera.");

    /// <summary>The stage's factor on the output of buildings, as it was when the scene began.</summary>
    public int PassEffect { get; private set; }

    public Pass_Config PassConfig { get; private set; } = null!;

    public ActivityPass_Config CasinoConfig => Tables.Casino;

    public Pass_Config CasinoPassConfig => Tables.CasinoPass;

    public Race_Config[] Races => Tables.Race_Config;

    /// <summary>Lowers the flags that keep touches from the world.</summary>
    public static void ClearFlags() =>
        ShowSecondPanel = PlayAd = GotoNextPassAnimation = SceneAnimation = RougeGameStop = false;

    /// <summary>Brings the derived lists, the badges and the open panels up to date with a merged reply.</summary>
    public void RefreshAfterMerge()
    {
        if (IsDestroyed || UITools.InBeginCut)
            return;

        RefreshCurrentQ();
        RefreshHeroes();
        RefreshShip();
        RefreshBuildingHud();
        CheckBtnUI();
        SecondPanels.RefreshOpen();
    }

    protected override void OnCreate()
    {
        Instance = this;
        FindControllers();
        UITools.RefreshStates();
        PlayerData.Instance ??= Tables.DefaultPlayerData;
        MainUIBinder.BindAll();
        LoadSettings();
        HandOverScreen();
        Internet = new(UI_Panel_Server.Create(), modal: true);

        // Modal windows bring their own dim.
        Stage.ModalColor = Color.Clear;
        if (!UITools.InBeginCut)
            BuildViews();
    }

    // Instance stays: panels that leave the stage with their scene still ask it for things.
    protected override void OnDestroy() => Stage.CloseAllWindows();

    private void FindControllers()
    {
        Pass = Director.Find<Pass>();
        Adv = Director.Find<Adv>();
        Battle = Director.Find<Battle>();
        Space = Director.Find<Space>();
        Casino = Director.Find<Casino>();
        Rouge = Director.Find<Rouge>();
        Cut = Director.Find<Cut>();
        BeginCut = Director.Find<BeginCut>();
    }

    private void HandOverScreen()
    {
        _screen = Director.Find<ScreenHolder>()?.Root;
        Pass?.UI = (UI_Panel_Main)_screen!;
        Adv?.UI = (UI_Panel_Adv)_screen!;
        Battle?.UI = (UI_Panel_Battle)_screen!;
        Space?.UI = (UI_Panel_World)_screen!;
        Casino?.UI = (UI_Panel_ActivityMain)_screen!;
        Rouge?.UI = (UI_Panel_Rouge)_screen!;
        Cut?.UI = (UI_Panel_CutScene)_screen!;
        BeginCut?.UI = (UI_Panel_BeginScene)_screen!;
    }

    private void BuildViews()
    {
        PassEffect = Player.system.PassEffect;
        PassConfig = Sheet.Pass;
        RefreshItems();
        RefreshAllUnit();
        WarnOfMissingTargets();
        SetUpBuildings();
        AdvIdle = new AdvIdle();
        RefreshShip();
        RefreshCurrentQ();
        RefreshBtnLimit();
        RefreshTodayRougeGame();
        Faces = [.. Tables.Face_Config.Select(row => new Face(row))];
    }

    private void WarnOfMissingTargets()
    {
        // Both say that the list is shorter than the stage's list of buildings.
        if (PassConfig.TargetBuildingLv.Length < PassConfig.Buildings.Length)
            Log.Warning("TargetBuildingLv与Buildings数量不一致");
        if (PassConfig.TargetAutoLv.Length < PassConfig.Buildings.Length)
            Log.Warning("TargetAutoLv与Buildings数量不一致");
    }
}
