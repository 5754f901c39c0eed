namespace Driftport.Model;

/// <summary>The casino's boost, saved choices and progress.</summary>
public sealed class T_Casino : IRecord
{
    public int CasinoADVBuffMaxMinutes;
    public DateTime CasinoADVBuffShelfLife;
    public bool SlotCostSelectMax;
    public bool CasinoHeroUpSelectMax;
    public int CompleteQnum;
    public int RankRoadGotNum;
}
