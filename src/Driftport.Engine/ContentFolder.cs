namespace Driftport.Engine;

/// <summary>The folder of art, scenes, layouts and tables that ships beside the executable.</summary>
public static class ContentFolder
{
    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relative) => System.IO.Path.Combine(Path, relative);
}
