namespace Driftport.Model;

/// <summary>The levels of a roguelike buff, lowest first.</summary>
public sealed class BUFF_LEVEL : IRecord
{
    public string ID = "";
    public BuffLv[] BuffLv = [];
}
