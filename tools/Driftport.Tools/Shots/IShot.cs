namespace Driftport.Tools.Shots;

/// <summary>One picture that the tool can take.</summary>
internal interface IShot
{
    /// <summary>The file's name without the extension.</summary>
    string Name { get; }

    void Take(string path, string language);
}
