namespace Driftport.Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>Which server the game is meant for.</summary>
    public enum BuildTarget
    {
        /// <summary>Local debugging.</summary>
        本地调试,

        /// <summary>Development testing, over IPv6.</summary>
        开发测试,

        Tap_Publish,
        Google,
    }

    /// <summary>Which scene follows the login.</summary>
    public enum LoginMode
    {
        /// <summary>Normal: the player's state decides.</summary>
        通常,

        /// <summary>The roguelike.</summary>
        肉鸽场景,

        /// <summary>The casino.</summary>
        赌场,
    }
}
