using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Driftport.Client.Core;

/// <summary>Where a game server listens. An empty host stands for the local server.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    /// <summary>Reads "HOST:PORT"; an IPv6 host stands in square brackets.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        var colon = text.LastIndexOf(':');
        var host = text[..Math.Max(colon, 0)].Trim('[', ']');
        var isValid = int.TryParse(text.AsSpan(colon + 1), out var port)
            && port is > 0 and <= IPEndPoint.MaxPort
            && Uri.CheckHostName(host) != UriHostNameType.Unknown;
        address = isValid ? new ServerAddress(host, port) : null;
        return isValid;
    }

    public static ServerAddress Loopback(int port) => new(IPAddress.Loopback.ToString(), port);
}
