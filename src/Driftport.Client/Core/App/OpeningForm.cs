namespace Driftport.Client.Core;

/// <summary>How the story opens for a new player.</summary>
public enum OpeningForm
{
    Pictures,
    Video,
}
