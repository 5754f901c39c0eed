/*
 * Runs LayoutGenerator over in-memory layout files and checks the code and the errors it gives.
 * Run adds the shared Theme and Cell to whatever a test passes, and Panel wraps a fragment in a
 * component whose children start on the second line. The rows of the theories therefore lean on
 * names, ids and pages declared in those two constants.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Driftport.Generators.Tests;

public sealed class LayoutGeneratorTests
{
    private const string Theme = """
        <Theme package="Demo" id="demo1234">
          <Color name="navy" value="#1B1F3B" />
          <Style name="ink" color="navy" font="22" />
          <Style name="up" when="button=up" />
        </Theme>
        """;

    /// <summary>
    /// The pages "off" and "on" make 'state=dim' an error, and the id "cell1" is the one that a row
    /// below tries to take again.
    /// </summary>
    private const string Cell = """
        <Component name="Cell" id="cell1" base="button" size="90 90">
          <Controller name="state" pages="off on" />
        </Component>
        """;

    /// <summary>
    /// Indices count within a kind, and unnamed children are left out: the Image has no name, so
    /// Cell_ is child 0 and tips is child 1, although a Transition stands between them. The names
    /// tips and Tips differ by case and must both survive.
    /// </summary>
    [Fact]
    public void MembersAreBoundByPositionAmongTheirKind()
    {
        var result = Run(Panel("""
            <Image src="ui/card" /><Transition name="Tips" /><Use name="Cell_" component="Cell" />
            <Controller name="mode" pages="a" /><Text name="tips" style="ink" />
            """));

        Assert.Empty(result.Diagnostics);
        var source = result.GeneratedTrees.Single(tree => tree.FilePath.EndsWith("UI_Panel.g.cs")).ToString();
        Assert.Contains("\"ui://demo1234panel\"", source);
        // The order matters as well: controllers come first even though the markup has one after
        // the Use, then children, then transitions, with Init last so that it finds the fields
        // bound.
        Assert.Equal(
            [
                "m_mode = (Toolkit.Controller)ControllerAt(0);",
                "m_Cell_ = (UI_Cell)NamedChildAt(0);",
                "m_tips = (Toolkit.TextField)NamedChildAt(1);",
                "m_Tips = (Toolkit.Transition)TransitionAt(0);",
                "Init();",
            ],
            source.Split('\n', StringSplitOptions.TrimEntries)
                .Where(line => line.StartsWith("m_") || line.StartsWith("Init")));
    }

    /// <summary>
    /// Each row pairs a faulty child with a fragment of the expected message. For example, 'ink up'
    /// on an Image is blamed on "ink", because that style sets a font and an Image has no such
    /// attribute.
    /// </summary>
    [Theory]
    [InlineData("<Image src=ui/card />", "unexpected token")]
    [InlineData("<Picture />", "cannot hold <Picture>")]
    [InlineData("<Image font='3' />", "no attribute 'font'")]
    [InlineData("<Image style='ink up' />", "which the style 'ink' sets")]
    [InlineData("<Image fit='squash' />", "one of stretch, contain, cover")]
    [InlineData("<Image at='middle 4' />", "'at' must be")]
    [InlineData("<Image alpha='0,5' />", "a number")]
    [InlineData("<Image style='fancy' />", "no <Style> 'fancy'")]
    [InlineData("<Image tint='mauve' />", "no <Color> 'mauve'")]
    [InlineData("<Image tint='#12345' />", "#RRGGBB")]
    [InlineData("<Image style='up' />", "no controller 'button'")]
    [InlineData("<Image group='G' />", "Unknown group 'G'")]
    [InlineData("<Controller name='c' pages='a' /><Image><On page='c!=a,b' /></Image>", "no page 'b'")]
    [InlineData("<Controller name='c' pages='a' page='b' />", "no page 'b'")]
    [InlineData("<Use component='Row' />", "Unknown component 'Row'")]
    [InlineData("<List item='Cell'><Item pages='state=dim' /></List>", "'state' of Cell has no page 'dim'")]
    [InlineData("<List link='tab' />", "no controller 'tab'")]
    [InlineData("<Transition name='t'><Track target='n1' property='alpha' keys='0: 1' /></Transition>", "child 'n1'")]
    [InlineData("<Transition name='t'><Track property='offset' keys='0: 1' /></Transition>", "takes 2")]
    [InlineData("<Controller name='n' pages='a' /><Image name='n' />", "'n' is taken")]
    [InlineData("<Use component='Panel' />", "contains itself")]
    public void AWrongChildIsAnErrorAtItsLine(string child, string message)
    {
        var errors = Run(Panel(child)).Diagnostics;

        // One fault may bring further errors, so the first that carries the fragment is taken; if
        // none does, First throws.
        var error = errors.First(error => error.GetMessage().Contains(message));
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Equal("ui/Panel.xml", error.Location.GetLineSpan().Path);
        // Roslyn counts lines from 0, so 1 is the second line, where Panel puts the child.
        Assert.Equal(1, error.Location.GetLineSpan().StartLinePosition.Line);
    }

    /// <summary>
    /// The rows cover an id that Cell already has, a name that differs from Other.xml, and a loop
    /// in which Panel lists Other and Other uses Panel.
    /// </summary>
    [Theory]
    [InlineData("<Component name='Other' id='cell1' size='1 1' />", "taken by Cell")]
    [InlineData("<Component name='Wrong' id='other' size='1 1' />", "must be the file's")]
    [InlineData("<Component name='Other' id='other' size='1 1'><Use component='Panel' /></Component>", "itself")]
    public void FaultsBetweenFilesAreErrors(string other, string message)
    {
        var errors = Run(Panel("<List item='Other'><Item /></List>"), new File("ui/Other.xml", other)).Diagnostics;

        Assert.Contains(errors, error => error.GetMessage().Contains(message));
    }

    private static File Panel(string children) =>
        new("ui/Panel.xml", $"<Component name='Panel' id='panel' size='screen'>\n{children}\n</Component>");

    /// <summary>
    /// The compilation holds no sources or references, and the generated code is not compiled here;
    /// the tests see its text and the generator's own diagnostics.
    /// </summary>
    private static GeneratorDriverRunResult Run(params File[] files) =>
        CSharpGeneratorDriver.Create(new LayoutGenerator())
            .AddAdditionalTexts([new File("ui/theme.xml", Theme), new File("ui/Cell.xml", Cell), .. files])
            .RunGenerators(CSharpCompilation.Create("Demo"))
            .GetRunResult();

    private sealed class File(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
