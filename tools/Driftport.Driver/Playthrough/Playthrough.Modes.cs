namespace Driftport.Driver;

public sealed partial class Playthrough
{
    private bool VisitModes() => false;
}
