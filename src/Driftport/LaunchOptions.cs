/*
 * Carries the parsed command line and lays it over the loaded settings, where a null Server or
 * LoginMode keeps the setting.
 */
using Driftport.Client.Core;
using Driftport.Client.Net;

namespace Driftport;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, ServerAddress? Server, NetworkManager.LoginMode? LoginMode)
{
    public AppSettings Override(AppSettings settings) =>
        settings.ConnectingTo(Server ?? settings.Server) with { LoginMode = LoginMode ?? settings.LoginMode };
}
