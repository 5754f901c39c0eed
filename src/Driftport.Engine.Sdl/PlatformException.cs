using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>This machine lacks something that the game needs. The message is one line for the player.</summary>
public sealed class PlatformException(string problem)
    : Exception(SDL_GetError() is { Length: > 0 } detail ? $"{problem} ({detail})." : $"{problem}.");
