using Driftport.Client.Core;
using Driftport.Engine;

namespace Driftport.Tools;

/// <summary>Makes and steps hosts that know the game's scripts but keep nothing on disk.</summary>
internal static class GameHosts
{
    public const float FrameSeconds = 1 / 60f;

    public static Host Create() => GameApp.CreateHost(new HostOptions());

    /// <summary>Lets time pass, a frame at a time, without drawing.</summary>
    public static void Run(this Host host, float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            host.Step(FrameSeconds);
    }
}
