namespace Driftport.Model;

/// <summary>A login screen text in every language.</summary>
public sealed class 登陆界面文本 : IRecord
{
    public string id = "";
    public string[] TxT = [];
}
