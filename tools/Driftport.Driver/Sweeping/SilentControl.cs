namespace Driftport.Driver;

/// <summary>A control whose tap answers nothing.</summary>
/// <param name="Screen">The first screen that shows it.</param>
/// <param name="TakesTaps">False for a control that takes no taps, it or what holds it.</param>
public sealed record SilentControl(string Screen, string Name, bool Grey, bool TakesTaps);
