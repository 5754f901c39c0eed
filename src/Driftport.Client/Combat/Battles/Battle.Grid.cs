namespace Driftport.Client.Combat;

// What the scene lays out: the cells, their tiles, the ships' places and the cameras.
public sealed partial class Battle
{
    private const int HeroFrontColumn = 1;
    private const int EnemyFrontColumn = 4;

    /// <summary>The cells of the player's formation, in slot order.</summary>
    public GridCell[] heroPosition { get; set; } = [];
    public GridCell[] enemyPosition { get; set; } = [];
    public GridCell[] bossPosition { get; set; } = [];

    public SceneObject[] heroTile { get; set; } = [];
    public SceneObject[] enemyTile { get; set; } = [];
    public SceneObject[] bossTile { get; set; } = [];

    public SceneObject shipTileBefore { get; set; } = null!;
    public SceneObject shipTileAfter { get; set; } = null!;
    public SceneObject enemyShipTileBefore { get; set; } = null!;
    public SceneObject enemyShipTileAfter { get; set; } = null!;

    /// <summary>Carries the ships along with the battle line.</summary>
    public SceneObject escort { get; set; } = null!;

    /// <summary>The preparation camera.</summary>
    public Viewpoint 准备相机 { get; set; } = null!;

    /// <summary>The battle camera.</summary>
    public Viewpoint 战斗相机 { get; set; } = null!;

    /// <summary>The camera on the player's side alone.</summary>
    public Viewpoint editCamera { get; set; } = null!;

    /// <summary>A tenth of a cell in world units: the measure of the ways onto the field and off it.</summary>
    public float Pace => gridCell / 10;

    private IEnumerable<SceneObject> Tiles => heroTile.Concat(enemyTile).Concat(bossTile);

    /// <summary>The nearest cell; of two that are equally near, the even one.</summary>
    public GridCell WorldToGrid(Vector3 position) => new(
        (int)MathF.Round(position.X / gridCell + gridSize.X * 0.5f),
        (int)MathF.Round(position.Z / gridCell + gridSize.Y * 0.5f));

    public void RefreshTiles()
    {
        foreach (var (cell, tile) in heroPosition.Concat(enemyPosition).Concat(bossPosition).Zip(Tiles))
            tile.Position = GridToWorld(cell);
    }

    /// <summary>Tells each unit whether its cell of the formation is in its side's front row.</summary>
    public void MarkFrontRows()
    {
        foreach (var unit in AllUnitsNoShip)
            unit.前排 = unit.gridPosition.X == (unit.IsPlayerUint ? HeroFrontColumn : EnemyFrontColumn);
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.Active = active;
    }

    private void SetupBossTiles(bool isBoss)
    {
        SetActive(enemyTile, !isBoss);
        SetActive(bossTile, isBoss);
    }

    /// <summary>Widens the view on a screen that is taller than the base one.</summary>
    private void AdjustCameraFOV(float baseAspectRatio, float bufferFactor)
    {
        var factor = (baseAspectRatio / (Screen.Size.X / Screen.Size.Y) - 1) * bufferFactor + 1;
        foreach (var view in new[] { 准备相机, 战斗相机, editCamera })
            view.FieldOfView *= factor;
    }

    private void CutTo(Viewpoint view)
    {
        准备相机.Object.Active = false;
        view.Object.Active = true;
    }
}
