using System.Diagnostics.CodeAnalysis;
using Serilog;

namespace Driftport.Engine.Services;

/// <summary>Opens web pages and nothing else: the system would as happily run a program that a link names.</summary>
/// <param name="browser">Shows a checked address, and tells whether it could.</param>
public sealed class WebLinks(Func<Uri, bool> browser)
{
    /// <summary>The browser of a host without a window.</summary>
    public static bool LogOnly(Uri address)
    {
        Log.Information("There is no browser to open {Address} in", address);
        return false;
    }

    /// <summary>Opens an http or https link, and tells whether it did.</summary>
    public bool Open(string link)
    {
        if (IsWebAddress(link, out var address))
            return browser(address);

        Log.Warning("The link {Link} is not a web address and was not opened", link);
        return false;
    }

    /// <summary>Whether the link is an absolute http or https address, the only kind that is opened.</summary>
    public static bool IsWebAddress(string link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
