namespace Driftport.Client.Combat;

// The opening of the scene, and the making of its units. Only clones are ever bound: the templates are shared.
public sealed partial class Battle
{
    // As large as lets ten units stand on the screen without hiding each other.
    private const float UnitScale = 0.78f;
    private const float BossScale = 1.1f;
    private const float ShipScale = 0.6f;

    public UI_Panel_Battle UI { get; set; } = null!;

    /// <summary>The heroes that the player may field.</summary>
    public List<Hero> BattleHeroes { get; private set; } = [];

    public static bool IsEditing => BattleLoadTo == BattlePlayLoadTo.edit;

    private static bool IsBossBattle => BattleMode == BattleMode.boss;

    private static bool IsRougeBattle => BattleMode == BattleMode.rouge;

    /// <summary>Puts a copy of a unit on the grid, with the record that it fights by.</summary>
    public Hero InstantiateUnit(Hero template, Vector3 position, bool isPlayerUnit, T_Hero? record = null)
    {
        var isBoss = template.Config.Class == HeroClass.boss;
        var unit = Clone(template, position, isPlayerUnit, isBoss ? BossScale : UnitScale);

        // A roguelike record is the player's: the same hero among the enemies has none.
        unit.Bind(record ?? template.Data, isPlayerUnit ? template.RougeData : null);
        unit.gridPosition = WorldToGrid(position);
        unit.HudInit();

        var ring = Director.Instantiate(isPlayerUnit ? "battle/ring" : "battle/enemy-ring", unit.Object, position);
        ring.LocalScale = new Vector3(isBoss ? 1.8f : 1.1f);
        return unit;
    }

    /// <summary>Puts one of the player's heroes on a cell; in the roguelike, at the run's level and stars.</summary>
    public Hero CreatHeroModel(Hero template, GridCell cell) => InstantiateUnit(
        template,
        GridToWorld(cell),
        true,
        IsRougeBattle && template.RougeData is { } run ? RecordAt(template, run.Lv, run.Star) : null);

    public Ship InstantiateShip(string shipId, Vector3 position, bool isPlayerUnit)
    {
        var ship = (Ship)Clone(Game.Instance.FindShip(shipId), position, isPlayerUnit, ShipScale);
        ship.ShipID = shipId;
        ship.Object.SetParent(escort, stayInPlace: true);
        return ship;
    }

    protected override void OnCreate()
    {
        UI.m_stage.Page = BattleLoadTo.ToString();
        RefreshTiles();
        if (IsEditing)
            CutTo(editCamera);
    }

    protected override void OnStart() => SetUp().Forget();

    private static Hero Clone(Hero template, Vector3 position, bool isPlayerUnit, float scale)
    {
        var unit = template.Object.Clone(position: position).Get<Hero>()!;
        unit.Object.LocalScale = new Vector3(scale);
        unit.IsPlayerUint = unit.model.Mirrored = isPlayerUnit;
        unit.model.Object.LocalScale = new Vector3(unit.Config.Scale);
        unit.model.Detail = 1;
        return unit;
    }

    private static T_Hero RecordAt(Hero template, int lv, int star)
    {
        var record = template.Data.Copy();
        (record.Lv, record.Star) = (lv, star);
        return record;
    }

    private async Task SetUp()
    {
        var hub = Game.Instance;
        var inRun = Game.Player.rouges.OwnedHeroIds;
        BattleHeroes = IsRougeBattle
            ? [.. hub.Heroes.Concat(hub.RougeHeroes).IntersectBy(inRun, hero => hero.Config.ID)]
            : [.. hub.Heroes];
        await SetBattleConfig();

        SetupSpeedAndAutoButtons();
        AdjustCameraFOV(0.5625f, 0.5f);
        SetupBossTiles(IsBossBattle);
        CreateEnemies();
        CreatePlayerShip();
        CreatePlayerTroop();
        if (IsEditing)
            SetupEditMode();

        UI.m_Panel_HeroList.Show(BattleHeroes.Select(hero => (hero, Troop.Contains(hero))));
        UI.Show();
        RefreshInitShow();
        if (IsRougeBattle)
            CheckNoHpTroop();
        if (BattleMode == BattleMode.pvp && !IsEditing)
            await UI.BeginPvPAnimation();
    }

    /// <summary>Enemies take their places in the order of the unit table, each at the level beside its id.</summary>
    private void CreateEnemies()
    {
        var templates = Game.Tables.Heroes.Where(unit => BattleConfig.Enemy.Contains(unit.Config.ID));
        foreach (var (template, cell) in templates.Zip(IsBossBattle ? bossPosition : enemyPosition))
        {
            var listed = Array.IndexOf(BattleConfig.Enemy, template.Config.ID);
            var (lv, star) = (BattleConfig.EnemyLv[listed], BattleConfig.EnemyStar[listed]);
            var record = BattleMode == BattleMode.pvp
                ? ArenaRules.RivalHero(Game.Tables, template.Config.ID, lv, star)
                : RecordAt(template, lv, star);
            Enemies.Add(InstantiateUnit(template, GridToWorld(cell), false, record));
        }
        if (IsBossBattle)
            Enemies[0].BattleLv = Game.Instance.Ship.ShipLv;
    }

    private void CreatePlayerShip()
    {
        if (Game.Instance.ShipLimit)
            return;

        var own = Game.Instance.Ship;
        Ship = InstantiateShip(own.ShipID, shipTileBefore.Position, true);
        (Ship.ShipLv, Ship.Equips) = (own.ShipLv, own.Equips);
    }

    private void CreatePlayerTroop()
    {
        Troop = GetPlayerTroop();
        foreach (var (hero, cell) in Troop.Zip(heroPosition))
        {
            if (hero is not null)
                Heroes.Add(CreatHeroModel(hero, cell));
        }
    }

    private void SetupEditMode()
    {
        SetActive(enemyTile.Concat(bossTile), false);
        foreach (var enemy in Enemies)
        {
            enemy.HUD!.Visible = false;
            enemy.Object.Active = false;
        }
    }
}
