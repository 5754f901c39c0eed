/*
 * Holds one weighted pool as a row, empty until its draws are filled in.
 */
namespace Driftport.Model;

/// <summary>A weighted pool.</summary>
public sealed class Draw_Config : IRecord
{
    public string id = "";
    public Draw[] Draw = [];
}
