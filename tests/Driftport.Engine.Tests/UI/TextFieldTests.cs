using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class TextFieldTests : StageFixture
{
    [Fact]
    public void TemplatesAreTranslatedAndWhatIsPutIntoThemIsNotReadAgain()
    {
        Write("text/ui/test.xml", """<Texts><Text en_US="{n1} has {n2=0}" zh_Hans="{n1}有{n2=0}" /></Texts>""");
        Host.Package.Language = "zh_Hans";
        var text = Open("""<Text name="it" text="{n1} has {n2=0}" />""").Child<TextField>("it");

        Assert.Equal("{n2}有0", text.Set("n1", "{n2}").Text);
        Assert.Equal("{n2}有2.5", text.Set("n2", 2.5).Text);
        text.Text = "{n1}";
        Assert.Equal("{n1}", text.Set("n1", "x").Text);
    }

    [Fact]
    public void AGrowingTextPushesTheNextItemDown()
    {
        Define("Rule", """base="label" size="200 40" """, """<Text name="title" size="200 30" grow="true" />""");
        var list = Open("""<List name="it" item="Rule" size="200 900"><Item /><Item /></List>""").Child<ListView>("it");
        var first = list.ChildAt<Label>(0);

        first.Title = string.Join(' ', Enumerable.Repeat("word", 30));

        Assert.True(first.Height > 100);
        Assert.Equal(first.Child<TextField>("title").Height + 10, list.Children[1].ScreenBounds.Y);
    }

    [Fact]
    public void AnInputEditsWholeCharactersUpToItsLimitWhileItHasTheFocus()
    {
        var input = Open("""<Input name="it" size="300 50" max-length="4" />""").Child<TextInput>("it");

        Tap(input);
        Assert.NotNull(Host.Inputs.TextArea);
        Send(new(InputKind.Text, Text: "a\n😀b"));
        Send(new(InputKind.Key, Key: Key.Left));
        Send(new(InputKind.Key, Key: Key.Backspace));
        Send(new(InputKind.Composition, Text: "xing"));
        Send(new(InputKind.Key, Key: Key.Backspace));
        Send(new(InputKind.Text, Text: "星港人"));
        Tap(new System.Numerics.Vector2(600, 600));
        Send(new(InputKind.Key, Key: Key.Backspace));

        Assert.Equal("a星港b", input.Text);
        Assert.Null(Host.Inputs.TextArea);
    }
}
