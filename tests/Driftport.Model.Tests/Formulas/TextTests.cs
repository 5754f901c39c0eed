/*
 * Pins the exact texts that the model gives for amounts, for ratios and for entries that lack a
 * translation.
 */
namespace Driftport.Model.Tests;

public class TextTests
{
    /// <summary>
    /// The unit is chosen before the rounding, so 999999 stays in thousands and reads 1000K.
    /// </summary>
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(0.5, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1125, "1.12K")]
    [InlineData(999999, "1000K")]
    [InlineData(1e6, "1M")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e18, "1ab")]
    [InlineData(double.MaxValue, "179.77dt")]
    public void AmountsAreShortened(double value, string text) => Assert.Equal(text, CalcUtils.FormatNumber(value));

    /// <summary>
    /// As a double 0.57 lies just below 57%, so plain cutting would show 56.99%.
    /// </summary>
    [Theory]
    [InlineData(0.123456, "12.34%")]
    [InlineData(0.57, "57%")]
    public void RatiosAreRoundedDown(double value, string text) =>
        Assert.Equal(text, CalcUtils.FormatNumberFloor2(value));

    /// <summary>
    /// An empty id gives an empty text even where the English is present.
    /// </summary>
    [Theory]
    [InlineData("key", "Gold", "Gold")]
    [InlineData("key", "", "MISSING key")]
    [InlineData("", "Gold", "")]
    public void AGapInATextShows(string id, string english, string shown) =>
        Assert.Equal(shown, new Language_Config { id = id, Locales = ["金币", "金幣", english] }.In(Locale.en_US));
}
