namespace Driftport.Driver;

/// <summary>A control whose tap answers nothing.</summary>
/// <param name="Place">The scene, and for a battle its mode.</param>
/// <param name="TakesTaps">False for a control that is greyed so that taps go through it.</param>
public sealed record SilentControl(string Place, string Name, bool Grey, bool TakesTaps);
