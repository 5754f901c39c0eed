namespace Driftport.Engine.UI;

/// <summary>How a list lines its items up.</summary>
internal enum ListFlow
{
    Column,
    Row,

    /// <summary>In rows that break at the list's width.</summary>
    Wrap,
}
