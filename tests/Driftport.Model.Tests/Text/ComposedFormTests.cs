/*
 * Checks that combining marks merge into their letters as in Unicode's canonical composition, and
 * that text with nothing to merge is handed back.
 */
namespace Driftport.Model.Tests;

public class ComposedFormTests
{
    /// <summary>
    /// The dot below sorts before the circumflex, so either order of the two after an e ends as
    /// U+1EC7.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308", "Zo\u00EB")]
    [InlineData("e\u0323\u0302", "\u1EC7")]
    [InlineData("e\u0302\u0323", "\u1EC7")]
    [InlineData("\u00E9\u0323", "\u1EB9\u0301")]
    [InlineData("a\u0308\u0301", "\u00E4\u0301")]
    [InlineData("\u1112\u1161\u11AB", "\uD55C")]
    [InlineData("\u1100\u1161\u0300", "\uAC00\u0300")]
    [InlineData("\u212B", "\u00C5")]
    [InlineData("\uF900", "\u8C48")]
    [InlineData("\u0958", "\u0915\u093C")]
    [InlineData("\u0344", "\u0308\u0301")]
    [InlineData("\u0301a", "\u0301a")]
    public void MarksGoOntoTheirLettersInTheirCanonicalOrder(string text, string composed) =>
        Assert.Equal(composed, ComposedForm.Of(text));

    /// <summary>
    /// Same asks for the very instance that went in, even where a mark follows a lone surrogate.
    /// </summary>
    [Theory]
    [InlineData("Rook")]
    [InlineData("Zo\u00EB \u661F\u6E2F \uD55C")]
    [InlineData("Zoe\uD800\u0308")]
    public void AComposedOrBrokenTextComesBackAsItIs(string text) => Assert.Same(text, ComposedForm.Of(text));
}
