namespace Driftport.Model;

/// <summary>The classes of the dialogues that the code itself names.</summary>
public static class DialogueIds
{
    public const int OverseerHint = 901;

    /// <summary>The welcome to the casino and to the roguelike, which is no part of the story.</summary>
    public const int Greeting = 10001;
}
