namespace Driftport.Model;

/// <summary>Something that the server says. It says it in English, by which the client finds the row.</summary>
public sealed class Server_Messages : IRecord
{
    public Language_Config Text = Language_Config.Empty;
}
