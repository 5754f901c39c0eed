namespace Driftport.Engine.Media;

/// <summary>What a score is for: a sound rings out, music joins its end to its start.</summary>
internal enum ScoreKind
{
    Sound,
    Music,
}
