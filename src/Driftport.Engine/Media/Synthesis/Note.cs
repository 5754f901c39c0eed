namespace Driftport.Engine.Media;

/// <summary>A note that slides between two pitches (semitones above A4), timed in its track's steps.</summary>
internal readonly record struct Note(int Start, int Length, float From, float To);
