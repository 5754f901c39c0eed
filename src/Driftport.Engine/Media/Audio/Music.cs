using Driftport.Engine.Scenes;

namespace Driftport.Engine.Media;

/// <summary>Gives a scene its music, which plays on until another scene asks for a different piece.</summary>
public sealed class Music : Script
{
    /// <summary>The name of a score in <c>content/audio/music</c>; without one the music fades out.</summary>
    public string? Key { get; set; }

    protected override void OnEnable() => Current.Audio.PlayMusic(Key);
}
