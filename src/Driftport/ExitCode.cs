namespace Driftport;

/// <summary>What the process tells whoever started it.</summary>
internal enum ExitCode
{
    Success = 0,

    /// <summary>Wrong options, no display, no renderer or no data folder.</summary>
    CannotStart = 1,

    Crashed = 2,
}
