namespace Driftport.Model;

/// <summary>A mail template.</summary>
public sealed class Mail_Config : IRecord
{
    public string id = "";
    public MailType Type;
    public string Time = "";
    public Language_Config Name = Language_Config.Empty;
    public Language_Config Info = Language_Config.Empty;
    public ItemNum[] ItemNum = [];
}
