/*
 * Shows that the tourist's rest outlasts a restart, ends after 300 seconds and does not hold up
 * the walker.
 */
namespace Driftport.LocalServer.Tests;

public sealed class VisitorTests : ServerTest
{
    [Fact]
    public void EachVisitorRestsBetweenItsGiftsAlsoAcrossARestart()
    {
        var before = Sheet.Stock(ItemIds.Diamond);
        Call("GainNpcDraw", "tourist");
        Restart();
        Refused("GainNpcDraw", "tourist");
        Call("GainNpcDraw", "walker");

        Wait(300);
        Call("GainNpcDraw", "tourist");
        Assert.Equal(before + 10, Sheet.Stock(ItemIds.Diamond));
    }
}
