namespace Driftport.Model;

/// <summary>Draws made towards a pool's guaranteed hero.</summary>
public sealed class T_Certain : IRecord
{
    public string DrawID = null!;
    public int CurrentCertain;
}
