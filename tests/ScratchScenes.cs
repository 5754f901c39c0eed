using Driftport.Engine;

namespace Driftport.Tests;

/// <summary>A host whose scenes and templates are written by the test, and whose scripts are the test's own.</summary>
internal sealed class ScratchScenes : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-scenes-");

    /// <param name="script">Any script class of the assembly that the scenes draw on.</param>
    public ScratchScenes(Type script)
    {
        Host = new Host(new HostOptions { SceneRoot = _folder.FullName, ScriptAssemblies = [script.Assembly] });
        Host.UnobservedFailure += Failures.Add;
    }

    public Host Host { get; }

    public List<Exception> Failures { get; } = [];

    public void Scene(string name, string contents) => Write("scenes", name, $"<Scene>{contents}</Scene>");

    public void Template(string key, string xml) => Write("templates", key, xml);

    public void Open(string contents)
    {
        Scene("Opened", contents);
        Host.Director.Open("Opened");
    }

    public void Step(int frames = 1, float seconds = 0.1f)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(seconds);
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Write(string folder, string name, string xml) =>
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory(folder).FullName, name + ".xml"), xml);
}
