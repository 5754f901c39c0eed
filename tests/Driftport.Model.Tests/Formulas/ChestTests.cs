/*
 * Walks neighbouring rows of the chest curve and checks both sides of each threshold.
 */
namespace Driftport.Model.Tests;

public class ChestTests
{
    [Fact]
    public void ExperienceReachesALevelAtItsTotalAndNoSooner()
    {
        var curve = Sample.Player().Tables.Draw_Chest_Lv;
        foreach (var (below, row) in curve.Zip(curve.Skip(1)))
        {
            Assert.Equal(row.Lv, curve.LevelOf(row.TotalExp));
            // BitDecrement gives the nearest double below the total, the tightest possible miss.
            Assert.Equal(below.Lv, curve.LevelOf(Math.BitDecrement(row.TotalExp)));
        }

        Assert.Equal((curve[0].Lv, curve[^1].Lv), (curve.LevelOf(0), curve.LevelOf(double.MaxValue)));
    }
}
