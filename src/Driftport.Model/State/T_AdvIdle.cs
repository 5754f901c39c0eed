namespace Driftport.Model;

/// <summary>One item of the idle adventure's pile.</summary>
public sealed class T_AdvIdle : IRecord
{
    public string ID = null!;
    public double Num;
}
