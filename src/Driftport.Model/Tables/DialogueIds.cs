namespace Driftport.Model;

/// <summary>The classes of the dialogues that the code itself names.</summary>
public static class DialogueIds
{
    public const int OverseerHint = 901;
}
