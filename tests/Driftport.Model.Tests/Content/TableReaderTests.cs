/*
 * Feeds short table texts to Sample.Rows and checks both outcomes: one text that mixes the
 * notations must become typed rows, and one broken line must raise a ContentException that opens
 * with source and line number.
 */
namespace Driftport.Model.Tests;

public class TableReaderTests
{
    [Fact]
    public void RowsCombineDefaultsPresetsColumnsLoopsAndTexts()
    {
        // The loop runs n over 1, 3 and 4, so -n+2^n gives 1, 5 and 12, and max lifts the first to
        // 2. The row "plain" sets no LimitNum and stays at 0.
        var rows = Sample.Rows<GiftStoreConfig>("""
            # A comment
            columns ID LimitNum
            default Type=免费 RushType=yes
            preset named icon=icons/gift
              Name: Gift $(n)
                | 礼包 | 禮包
            for n=1,3..4 do gift_$(n) $(max(2,-n+2^n)) +named RushType=no
              ItemNum=gold:$(0.1*n),
                gems:5
            row plain
            """);

        Assert.Equal(["gift_1", "gift_3", "gift_4", "plain"], rows.Select(row => row.ID));
        Assert.Equal([2, 5, 12, 0], rows.Select(row => row.LimitNum));
        Assert.Equal([false, false, false, true], rows.Select(row => row.RushType));
        // Compared without a tolerance, so 0.1*3 has to come out equal to 0.3.
        Assert.Equal([("gold", 0.3), ("gems", 5)], rows[1].ItemNum.Select(item => (item.id, item.num)));
        Assert.Equal(["礼包", "禮包", "Gift 3"], Enum.GetValues<Locale>().Select(rows[1].Name.In));
        Assert.Equal((StoreItemType.免费, new PictureKey("icons/gift")), (rows[0].Type, rows[0].icon));
    }

    [Theory]
    [InlineData("Colour=red")]
    [InlineData("stray")]
    [InlineData("+unknown")]
    [InlineData("LimitNum=1.5")]
    [InlineData("LimitNum=99999999999")]
    [InlineData("Type=7")]
    [InlineData("RushType=true")]
    [InlineData("ItemNum=gold")]
    [InlineData("DownPrice=$(1/0)")]
    [InlineData("DownPrice=$(1+")]
    [InlineData("DownPrice=$(x)")]
    [InlineData("for n=5..1 do ID=a")]
    [InlineData("for n=1..2 ID=a")]
    [InlineData("  Name: English | 简体")]
    public void ABrokenLineIsNamed(string line)
    {
        // The blank second line still counts, which puts the broken one at 3.
        var error = Assert.Throws<ContentException>(() => Sample.Rows<GiftStoreConfig>("ID=fine\n\n" + line));
        Assert.StartsWith("sample.txt:3: ", error.Message);
    }

    [Fact]
    public void AMissingFileIsNamed() =>
        Assert.Matches(@"^\w+\.txt:1: ", Assert.Throws<ContentException>(() => SharedData.Load("nowhere")).Message);
}
