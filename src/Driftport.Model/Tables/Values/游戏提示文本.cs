namespace Driftport.Model;

/// <summary>A game tip in every language.</summary>
public sealed class 游戏提示文本 : IRecord
{
    public string id = "";
    public string[] TxT = [];
}
