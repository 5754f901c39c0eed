namespace Driftport.Client.Core;

/// <summary>Whether the sounds, or the music, can be heard.</summary>
public enum MusicOpen
{
    ON,
    OFF,
}
