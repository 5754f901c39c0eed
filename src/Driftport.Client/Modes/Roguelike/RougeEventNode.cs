namespace Driftport.Client.Roguelike;

/// <summary>One tile of the map, with its plate and the event that today's seeds put on it.</summary>
public sealed partial class RougeEventNode
{
    private readonly MapNode? _contents;

    /// <param name="contents">What the node holds; the start holds nothing.</param>
    public RougeEventNode(MapNode? contents, SceneObject tile, UI_Hud_RougeName hud, int index)
    {
        (_contents, Tile, info, Index) = (contents, tile, hud, index);
        (Shadow, Light, InfoPosition) = (tile.Find("shadow")!, tile.Find("light")!, tile.Find("Info")!);
        info.m_T_BuildingName.Text = Event_Config?.Name ?? Language_Config.Empty;
        InitIcon();
        if (contents is null)
            return;

        DrawContents(contents);
        info.m_fight.SetYes(contents.IsFight);
    }

    /// <summary>The place in the map's order; 0 is the start.</summary>
    public int Index { get; }

    public Event_Config? Event_Config => _contents?.Event;

    public SceneObject Tile { get; }

    /// <summary>The name plate.</summary>
    public UI_Hud_RougeName info { get; }

    /// <summary>Where the plate stands in the world.</summary>
    public SceneObject InfoPosition { get; }

    public Event_Battle? selectBattle { get; private set; }

    public Battle_Config? Battle_Config { get; private set; }

    public Draw[] selectChest { get; private set; } = [];

    public RougeShopItem[] selectShop { get; private set; } = [];

    /// <summary>The recruits on offer, who change with the cards that the player holds.</summary>
    public HeroIdStar[] selectCardIdStar =>
        _contents is { Type: RougeEventType.hero } ? _contents.Offer(Game.Sheet) : [];

    /// <summary>A buff's level, its next one and its row; -1 for a level that there is not.</summary>
    public static (int Level, int NextLevel, string RowId) FindBuffLvConfig(string key)
    {
        if (Array.Find(Game.Tables.BUFF_LEVEL, row => row.BuffLv.Any(entry => entry.buffId == key)) is not { } levels)
            return (-1, -1, "");

        var level = Game.Tables.BuffLevel(key);
        return (level, level < levels.BuffLv.Length ? level + 1 : -1, levels.ID);
    }

    private void DrawContents(MapNode contents)
    {
        switch (contents.Type)
        {
            case RougeEventType.chest:
                selectChest = contents.Chest;
                break;
            case RougeEventType.shop:
                selectShop = contents.Goods;
                break;
            case RougeEventType.battle or RougeEventType.boss:
                selectBattle = contents.Battle;
                Battle_Config = Battle.RougeConvertToBattle(selectBattle, contents.Strength);
                info.m_T_BuildingName.Text = CalcUtils.FormatNumberFloor(UITools.CalculateTotalPower(Battle_Config));
                break;
        }
    }
}
