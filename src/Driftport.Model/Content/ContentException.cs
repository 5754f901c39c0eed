namespace Driftport.Model;

/// <summary>A content file cannot be used. The message starts with its name and line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
