namespace Driftport.Model;

/// <summary>Whether a feature button is open.</summary>
public sealed class T_BtnLimit : IRecord
{
    public string id = null!;
    public bool Open;
}
