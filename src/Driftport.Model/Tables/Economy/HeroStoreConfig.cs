namespace Driftport.Model;

/// <summary>A pool of the hero draw and its prices.</summary>
public sealed class HeroStoreConfig : IRecord
{
    public string Name = "";
    public string RushNum = "";
    public string RushTime = "";
    public string DrawID = "";

    /// <summary>Every draw of this many comes from <see cref="CertainDraw"/>.</summary>
    public int CertainNum;

    public string CertainDraw = "";
    public string Desc = "";

    /// <summary>In tickets.</summary>
    public int Price;

    /// <summary>In diamonds.</summary>
    public int Price1;
}
