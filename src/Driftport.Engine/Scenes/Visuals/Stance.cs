namespace Driftport.Engine.Scenes;

/// <summary>How a <see cref="Visual"/> is set in the world.</summary>
public enum Stance
{
    /// <summary>It faces the camera.</summary>
    Standing,

    /// <summary>It lies on the ground, its top edge away from the camera.</summary>
    Flat,
}
