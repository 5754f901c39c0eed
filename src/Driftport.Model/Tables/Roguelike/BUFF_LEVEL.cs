namespace Driftport.Model;

/// <summary>The levels of a roguelike buff, lowest first.</summary>
public sealed class BUFF_LEVEL : IRecord
{
    /// <summary>The row whose buffs raise the crew's levels instead of giving a skill.</summary>
    public const string LevelUp = "等级提升";

    /// <summary>The row whose buffs raise the crew's stars.</summary>
    public const string StarUp = "星级提升";

    public string ID = "";
    public BuffLv[] BuffLv = [];
}
