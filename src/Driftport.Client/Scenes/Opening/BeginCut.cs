namespace Driftport.Client.Scenes;

/// <summary>The opening as a picture story, which its screen steps through.</summary>
public sealed class BeginCut : Opening
{
    public UI_Panel_BeginScene UI { get; set; } = null!;
}
