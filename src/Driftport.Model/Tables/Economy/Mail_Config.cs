using System.Globalization;

namespace Driftport.Model;

/// <summary>A mail template.</summary>
public sealed class Mail_Config : IRecord
{
    public string id = "";
    public MailType Type;

    /// <summary>When a timed mail first comes, as yyyy-MM-dd-HH-mm in UTC. It comes daily from then on.</summary>
    public string Time = "";

    public Language_Config Name = Language_Config.Empty;
    public Language_Config Info = Language_Config.Empty;
    public ItemNum[] ItemNum = [];

    /// <summary><see cref="Time"/>, if it can be read.</summary>
    public DateTime? FirstDelivery() =>
        DateTime.TryParseExact(Time, "yyyy-MM-dd-HH-mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)
            ? DateTime.SpecifyKind(at, DateTimeKind.Utc)
            : null;
}
