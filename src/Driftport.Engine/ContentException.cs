namespace Driftport.Engine;

/// <summary>A mistake in a content file, with the place to look (line 0 stands for the whole file).</summary>
public sealed class ContentException(string file, int line, string message)
    : Exception(line > 0 ? $"{file}({line}): {message}" : $"{file}: {message}")
{
    public string File { get; } = file;

    public int Line { get; } = line;
}
