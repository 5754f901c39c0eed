/*
 * Writes the whole map out as text, links first and then floors, so that a changed link shows up
 * at its place in the string.
 */
namespace Driftport.Model.Tests.Formulas;

/// <summary>The links of the roguelike map.</summary>
public sealed class MapLatticeTests
{
    [Fact]
    public void EveryNodeLeadsToItsNeighboursOnTheNextFloor()
    {
        var links = Enumerable.Range(0, DailyMap.NodeCount).Select(node => string.Join(',', MapLattice.Ahead(node)));

        // The last node leads nowhere and joins as an empty entry, hence the space at the end.
        Assert.Equal(
            "1,2 3,4 4,5 6 6,7 7 8,9 9,10 11 11,12 12 13,14 14,15 16 16,17 17 18,19 19,20 21 21,22 22 23 23 ",
            string.Join(' ', links));
    }

    [Fact]
    public void FloorsHoldTwoAndThreeNodesInTurn()
    {
        // Beside leaves out the node itself. Once it is appended and sorted, all nodes of a floor
        // give the same text, and Distinct keeps one.
        var floors = Enumerable.Range(0, DailyMap.NodeCount)
            .Select(node => string.Join(',', MapLattice.Beside(node).Append(node).Order()));

        Assert.Equal(
            "0 1,2 3,4,5 6,7 8,9,10 11,12 13,14,15 16,17 18,19,20 21,22 23", string.Join(' ', floors.Distinct()));
    }
}
