using Driftport.Engine.Scenes;

namespace Driftport.Engine.UI;

/// <summary>Holds a scene's root screen, which is made when it is first asked for and goes with the scene.</summary>
public sealed class ScreenHolder : Script
{
    private Component? _root;

    /// <summary>The name of the screen's component.</summary>
    public string Component { get; set; } = "";

    public Component Root => _root ??= Open();

    protected override void OnStart() => _root ??= Open();

    protected override void OnDestroy() => _root?.RemoveFromParent();

    private Component Open()
    {
        Current.Package.Load();
        var screen = Current.Package.Require(Component);
        screen.FillParent();
        return Current.Stage.Root.Add(screen);
    }
}
