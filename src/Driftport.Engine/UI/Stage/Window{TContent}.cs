namespace Driftport.Engine.UI;

/// <summary>A window that knows the class of its content.</summary>
public sealed class Window<TContent>(TContent content, bool modal) : Window(content, modal) where TContent : Component
{
    public TContent Content { get; } = content;
}
