using System.Numerics;
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

/// <summary>A host whose package is written by the test, and a pointer to work it with.</summary>
public abstract class StageFixture : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("driftport-ui").FullName;

    protected StageFixture()
    {
        Host = new(new() { UiFolder = _folder });
        Host.UnobservedFailure += failure => Log.Add($"failure: {failure}");
        Write("ui/theme.xml", """<Theme id="pkg"><Style name="cell" size="100 100" /></Theme>""");
        Define("Cell", """base="button" size="100 100" """, """
            <Controller name="button" pages="up down" />
            <Text name="title" fill="parent" />
            """);
    }

    protected Host Host { get; }

    /// <summary>What the test's handlers have noted, in order.</summary>
    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    protected void Define(string name, string attributes, string children) =>
        Write($"ui/test/{name}.xml", $"""<Component name="{name}" id="{name}" {attributes}>{children}</Component>""");

    /// <summary>Puts a screen with these children on the stage.</summary>
    protected Component Open(string children)
    {
        Define("Screen", """size="screen" """, children);
        Host.Package.Load();
        var screen = Host.Package.Create("Screen")!;
        screen.FillParent();
        Host.Stage.Root.Add(screen);

        // As a player would, the test gives what has just opened the moment that it needs to take taps.
        Wait(UiStage.SettleSeconds);
        return screen;
    }

    protected void Note(UiEvent uiEvent, string note) => uiEvent.Add(() => Log.Add(note));

    protected void Send(InputKind kind, float x, float y) => Send(new InputEvent(kind, new(x, y)));

    protected void Send(InputEvent input)
    {
        Host.Inputs.Post(input);
        Host.Step(1f / 60);
    }

    /// <summary>Waits, as a player would, until what lies there takes a tap, and presses and releases within one frame.</summary>
    protected void Tap(Vector2 point)
    {
        for (var frame = 0; frame < 60 && !Host.Stage.TakesPressAt(point); frame++)
            Host.Step(1f / 60);

        Host.Inputs.Post(new(InputKind.Press, point));
        Send(new(InputKind.Release, point));
    }

    protected void Tap(Widget widget) => Tap(widget.ScreenBounds.Center);

    protected void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            Host.Step(1f / 60);
    }
}
