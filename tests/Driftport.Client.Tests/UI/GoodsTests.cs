/*
 * Checks the figure printed for a price factor: times 100 in English, times 10 in Chinese, so 0.75
 * prints as 7.5.
 */
using Driftport.Client.UI;
using Driftport.Model;

namespace Driftport.Client.Tests.UI;

public sealed class GoodsTests
{
    /// <summary>
    /// 0.6f is really about 0.60000002, which must not show.
    /// </summary>
    [Theory]
    [InlineData(0.6f, Locale.en_US, "60")]
    [InlineData(0.75f, Locale.zh_Hans, "7.5")]
    [InlineData(0.3f, Locale.zh_Hant, "3")]
    public void ADiscountPrintsWithoutNoise(float factor, Locale language, string expected) =>
        Assert.Equal(expected, UI_Btn_RandomItem.DiscountFigure(factor, language));
}
