namespace Driftport;

/// <summary>What the process tells whoever started it.</summary>
internal enum ExitCode
{
    Success = 0,

    /// <summary>Wrong options or settings, broken content, no display, or a data folder that cannot be used.</summary>
    CannotStart = 1,

    Crashed = 2,
}
