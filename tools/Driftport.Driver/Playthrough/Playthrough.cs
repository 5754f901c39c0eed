namespace Driftport.Driver;

/// <summary>
/// Plays a new account to the end by taps alone, as a sensible player would who watches a video only when a quest asks
/// for one. It reads the state to decide, and never changes it.
/// </summary>
public sealed partial class Playthrough
{
    public const string FirstBattle = "adventure";
    public const string TheEnd = "the end";

    private const int MostChoresInOneSitting = 2000;

    private static readonly TimeSpan LongestWithoutAQuest = TimeSpan.FromDays(2);

    private readonly GameDriver _game;
    private readonly QuestFollower _follower;
    private readonly List<Landmark> _landmarks = [];
    private DateTime _lastClaim;
    private int _choresInThisSitting;

    public Playthrough(GameDriver game)
    {
        _game = game;
        _follower = new(game) { Watcher = sight => Pause(sight == "dialogue" ? LineSeconds : TapSeconds) };
        _began = _lastClaim = game.Now;
    }

    /// <summary>Frames as long as the game can take, so that a week passes in a minute or two.</summary>
    public static DriverOptions Options { get; } = new() { FrameSeconds = 0.2f };

    /// <summary>Called for each stage and mode when it is first reached.</summary>
    public Action<Landmark>? Reached { get; init; }

    /// <summary>Hears a line for each quest, fight and break.</summary>
    public Action<string>? Diary { get; init; }

    public IReadOnlyList<Landmark> Landmarks => _landmarks;

    private static Game Hub => Game.Instance;

    private static bool IsFinished => Hub.PassConfig.Next == "" && !OpenQuests.Any();

    private static IEnumerable<Quest> OpenQuests =>
        Hub.CurrentQuests.Where(quest => quest.Config.ID != SharedData.CasinoShuttleQuestId);

    private UI_Panel_Main Main => _game.Screen<UI_Panel_Main>();

    /// <summary>Plays from the opening to the arrival on a stage, or to the last quest of the last one.</summary>
    /// <exception cref="DriverException">The game has logged an error, or there is no way on.</exception>
    public void Run(string? untilStage = null)
    {
        _game.Tap(_game.Screen<UI_Panel_BeginScene>().m_Btn_Skip);
        _game.UntilScene(Game.Tables.Pass_Config[0].Scene);
        while (true)
        {
            var stage = Hub.PassConfig;
            Mark($"{stage.ID} {(string)stage.Name}");
            _follower.ReturnToBase();
            if (stage.ID == untilStage)
                return;

            if (stage == Game.Tables.Pass_Config[0])
                _follower.FinishStage();
            while (!UI_Panel_Main.CanLeaveStage && !IsFinished)
                DoNextChore();
            if (IsFinished)
                break;

            _follower.LeaveStage();
        }

        Mark(TheEnd);
        if (Modes.FirstOrDefault(mode => !HasReached(mode)) is { } missed)
            throw new DriverException($"The {missed} has never opened.");
    }

    private static Quest? QuestFor(QuestType deed) =>
        OpenQuests.FirstOrDefault(quest => quest.Config.QuestType == deed && !quest.Check());

    /// <summary>Does the most pressing thing that can be done, from the bare base and back to it.</summary>
    private void DoNextChore()
    {
        if (++_choresInThisSitting > MostChoresInOneSitting || _game.Now - _lastClaim > LongestWithoutAQuest)
        {
            var quests = OpenQuests.Select(quest => $"{quest.Config.ID} at {quest.Progress:G4}/{quest.TargetNum():G4}");
            throw new DriverException($"A dead end: {string.Join(", ", quests)}.");
        }

        Func<bool>[] chores =
        [
            ClaimQuest, CollectNowAndThen, TakeGifts, Recruit, OpenChests, ImproveShip, TrainCrew, PostOverseers,
            OpenBuilding, Invest, DoAdventureQuest, CollectIdleLoot, VisitModes, PushOn,
        ];
        if (chores.Any(chore => chore()))
            _follower.ReturnToBase();
        else
            PassTime();
    }

    private bool ClaimQuest()
    {
        if (OpenQuests.FirstOrDefault(quest => quest.Check()) is not { } quest)
            return false;

        _follower.FinishQuest(Hub.CurrentQuests.ToList().IndexOf(quest));
        _lastClaim = _game.Now;
        Note($"{quest.Config.ID} {quest.Config.QuestType}");
        return true;
    }

    private bool HasReached(string name) => _landmarks.Exists(landmark => landmark.Name == name);

    private void Mark(string name)
    {
        if (HasReached(name))
            return;

        _landmarks.Add(new Landmark(name, Active, _waited, Total, _wins, _defeats));
        Reached?.Invoke(_landmarks[^1]);
    }

    private void Note(string deed)
    {
        var levels = Lineup(hero => hero.Power).Select(hero => $"{hero.Data.Lv}*{hero.Data.Star}");
        Diary?.Invoke($@"{Active:h\:mm\:ss} {Total:d\.hh\:mm}  {deed}  (crew {string.Join(' ', levels)}, "
            + $"ship {_game.Player.system.ShipLv}, {Income * 60:0.0e0} gold a minute)");
    }
}
