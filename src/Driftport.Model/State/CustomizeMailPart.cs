namespace Driftport.Model;

/// <summary>The title, body and attachments of a mail that has no template.</summary>
public sealed class CustomizeMailPart : IRecord
{
    public LanguageString Name = null!;
    public LanguageString Info = null!;
    public ItemNum[] ItemNum = null!;
}
