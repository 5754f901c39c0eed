/*
 * Checks text fields, growing labels and text inputs: how templates are filled, how keys, typing,
 * pasting and composition change the text, and where the caret and the selection go. An input
 * takes keys only while it has the focus, so the tests tap it first and then send events one frame
 * apart. The clipboard is the one of Host.Phone, which tests fill and read directly. Expected
 * strings show the caret indirectly, by where the next typed letter lands.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class TextFieldTests : StageFixture
{
    [Fact]
    public void TemplatesAreTranslatedAndWhatIsPutIntoThemIsNotReadAgain()
    {
        // The texts and the language are set before Open, because Open loads the package and
        // creates the screen from it.
        Write("text/ui/test.xml", """<Texts><Text en_US="{n1} has {n2=0}" zh_Hans="{n1}有{n2=0}" /></Texts>""");
        Host.Package.Language = "zh_Hans";
        var text = Open("""<Text name="it" text="{n1} has {n2=0}" />""").Child<TextField>("it");

        // The value looks like a slot but stays as it is, while the real n2 shows its default of
        // 0. Setting n2 next changes that slot and not the inserted "{n2}".
        Assert.Equal("{n2}有0", text.Set("n1", "{n2}").Text);
        Assert.Equal("{n2}有2.5", text.Set("n2", 2.5).Text);
        // Text assigned from code is no template, so the later Set leaves its braces alone.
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
        // The label is 40 high around a title of 30. The difference of 10 stays as the title
        // grows, and the next item starts right below.
        Assert.Equal(first.Child<TextField>("title").Height + 10, list.Children[1].ScreenBounds.Y);
    }

    [Fact]
    public void AnInputEditsWholeCharactersUpToItsLimitWhileItHasTheFocus()
    {
        var input = Open("""<Input name="it" size="300 50" max-length="4" />""").Child<TextInput>("it");

        Tap(input);
        Assert.NotNull(Host.Inputs.TextArea);
        // The line break is dropped, which leaves three characters. Left then steps over the b,
        // and Backspace removes the emoji whole, although it takes two UTF-16 units.
        Send(new(InputKind.Text, Text: "a\n😀b"));
        Send(new(InputKind.Key, Key: Key.Left));
        Send(new(InputKind.Key, Key: Key.Backspace));
        Send(new(InputKind.Composition, Text: "xing"));
        // During a composition Backspace belongs to the composed text, so the a before the caret
        // survives.
        Send(new(InputKind.Key, Key: Key.Backspace));
        // With a and b there, two of the three characters fit the limit of four and the last is
        // cut off.
        Send(new(InputKind.Text, Text: "星港人"));
        Tap(new System.Numerics.Vector2(600, 600));
        // The tap outside has taken the focus away, so this key must change nothing.
        Send(new(InputKind.Key, Key: Key.Backspace));

        Assert.Equal("a星港b", input.Text);
        Assert.Null(Host.Inputs.TextArea);
    }

    [Fact]
    public void AnInputThatCountsItsOwnWayStopsTypingAndPastingAtItsLimit()
    {
        var input = Open("""<Input name="it" size="300 50" max-length="5" />""").Child<TextInput>("it");
        input.Measure = text => text.Sum(character => character > '\u2E80' ? 2 : 1);
        Host.Phone.Clipboard.Text = "港港港";
        Tap(input);

        // Wide characters count two, so "ab港" measures 4 and another 港 would make 6, over the
        // limit of 5. The paste then adds nothing, and of "cd" only the c fits.
        Send(new(InputKind.Text, Text: "ab港港"));
        Send(new(InputKind.Key, Key: Key.V, Control: true));
        Send(new(InputKind.Text, Text: "cd"));
        Assert.Equal("ab港c", input.Text);

        Send(new(InputKind.Key, Key: Key.A, Control: true));
        // The selected text is replaced and so does not count against the limit: two characters
        // make 4, and a third would make 6.
        Send(new(InputKind.Key, Key: Key.V, Control: true));
        Assert.Equal("港港", input.Text);
    }

    // A mark that comes on its own, as from a dead key or a paste, joins the letter before it, and the caret stays
    // behind the two.
    [Fact]
    public void AnInputKeepsItsTextInItsOwnForm()
    {
        var input = Open("""<Input name="it" size="300 50" />""").Child<TextInput>("it");
        input.Form = text => text.Replace("e\u0301", "\u00E9", StringComparison.Ordinal);
        Host.Phone.Clipboard.Text = "Zoe\u0301";
        Tap(input);

        Send(new(InputKind.Text, Text: "Chloe"));
        Send(new(InputKind.Text, Text: "\u0301"));
        // Joining the mark shortens the text by one character, and this sign shows that the caret
        // moved with it and is still at the end.
        Send(new(InputKind.Text, Text: "!"));
        Send(new(InputKind.Key, Key: Key.V, Control: true));
        Assert.Equal("Chlo\u00E9!Zo\u00E9", input.Text);
    }

    /// <summary>
    /// Holds markup, a line break, a template slot and a backslash, which an input must all take as
    /// plain characters, apart from the line break, which it drops. That leaves 29 characters.
    /// </summary>
    private const string Held = "[color=#FF0000]x[/color]\n{n1}\\";

    /// <summary>
    /// Keys are words, with ^ for Control, and + types the rest of its word; _ stands for a space. The clipboard holds
    /// markup to begin with, and at the end either that or what was copied.
    /// </summary>
    [Theory]
    [InlineData("ab cd", "Home +X", "Xab cd", Held)]
    [InlineData("ab cd", "Home End +X", "ab cdX", Held)]
    [InlineData("ab cd", "Home Right Right ^A +Z", "Z", Held)]
    [InlineData("ab cd", "^A ^C End +!", "ab cd!", "ab cd")]
    [InlineData("ab cd", "Left Left ^C +q", "ab qcd", Held)]
    [InlineData("ab cd", "^A ^X +q", "q", "ab cd")]
    [InlineData("ab cd", "^A Left +<", "<ab cd", Held)]
    [InlineData("ab cd", "^Backspace", "ab_", Held)]
    [InlineData("ab cd", "^Backspace ^Backspace +x", "x", Held)]
    [InlineData("星港 船长", "^Backspace", "星港_", Held)]
    [InlineData("ab cd ef", "Left Left ^Backspace", "ab ef", Held)]
    [InlineData("ab cd", "Home ^Delete", "_cd", Held)]
    [InlineData("ab", "^V", @"ab[color=#FF0000]x[/color]{n1}\", Held)]
    [InlineData("abcd", "^V", "abcd[color=#FF0000]x[/color]{n1}", Held)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "^A ^V", @"[color=#FF0000]x[/color]{n1}\", Held)]
    public void KeysEditLikeADesktopTextField(string text, string keys, string expected, string clipboard)
    {
        var input = Open("""<Input name="it" size="600 50" max-length="32" />""").Child<TextInput>("it");
        Host.Phone.Clipboard.Text = Held;
        Tap(input);
        // Setting the text leaves the caret at its end, which the cases without Home or End rely
        // on.
        input.Text = text;
        foreach (var key in keys.Split(' '))
        {
            // A plus sign comes first, so a caret sign behind it would be typed. Other words must
            // be names in Key once the caret sign is gone, or Enum.Parse throws.
            Send(key.StartsWith('+')
                ? new InputEvent(InputKind.Text, Text: key[1..])
                : new InputEvent(InputKind.Key, Key: Enum.Parse<Key>(key.TrimStart('^')), Control: key[0] == '^'));
        }

        Assert.Equal(expected.Replace('_', ' '), input.Text);
        Assert.Equal(clipboard, Host.Phone.Clipboard.Text);
    }

    [Fact]
    public void APressPutsTheCaretBetweenTheDrawnLettersItFallsBetweenAndADragSelects()
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");
        const string Text = "ab星港 e\u0301x";
        var input = Open("""<Input name="it" size="400 60" font="30" align="center" />""").Child<TextInput>("it");
        // This block is laid out with the input's size, font size and alignment, so its caret
        // positions tell where the input draws its letters.
        var drawn = new TextBlock();
        var style = TextStyle.Default with { Size = 30, Align = Align.Center, VerticalAlign = Align.Center };
        drawn.Set(Text, style, input.Size);
        Vector2 At(int index, float nudge) =>
            input.ScreenBounds.Position + new Vector2(drawn.CaretAt(index).X + nudge, input.Height / 2);
        Tap(input);

        // Either side of each place between whole letters, and never between the e and its accent.
        foreach (var (index, nudge, place) in new[] { (0, 2f, 0), (1, -2f, 1), (1, 2f, 1), (3, -3f, 3), (3, 3f, 3),
            (4, 3f, 4), (5, 2f, 5), (6, -1f, 5), (7, 2f, 7), (8, -2f, 8), (8, 30f, 8) })
        {
            // The text is set anew for each press, because the typed bar would shift the centred
            // letters.
            input.Text = Text;
            Tap(At(index, nudge));
            Send(new(InputKind.Text, Text: "|"));
            Assert.Equal(Text.Insert(place, "|"), input.Text);
        }

        input.Text = Text;
        Send(new(InputKind.Press, At(1, 2)));
        Send(new(InputKind.Move, At(4, -2)));
        Send(new(InputKind.Release, At(4, -2)));
        // The drag runs from the place before b to the place before the space, which are 1 and 4.
        Assert.Equal("b星港", input.SelectedText);
    }

    [Fact]
    public void TheSelectionIsDrawnBehindTheLetters()
    {
        var input = Open("""<Input name="it" size="400 60" font="40" align="center" />""").Child<TextInput>("it");
        Tap(input);
        // The spaces put an empty gap at the middle of the centred text, so the pixel read there
        // shows what lies behind the letters.
        input.Text = "a       b";
        using var frame = new SnapshotBackend();
        Color Gap()
        {
            frame.Submit(Host.Draw());
            var gap = Host.Screen.ToPixel(input.ScreenBounds.Center);
            return frame.PixelAt((int)gap.X, (int)gap.Y);
        }

        // The input already has the focus here, so the selection is what changes between the two
        // readings.
        var plain = Gap();
        Send(new(InputKind.Key, Key: Key.A, Control: true));

        Assert.True(Gap().R > plain.R + 0.15f, $"The gap went from {plain} to {Gap()}.");
    }

    [Fact]
    public void EnterSubmitsAndEscapePressesTheCloseButtonIfATapWouldReachIt()
    {
        var screen = Open("""<Input name="it" size="300 50" /><Use name="close" component="Cell" at="0 100" />""");
        var (input, close) = (screen.Child<TextInput>("it"), screen.Child<Button>("close"));
        Note(input.Submitted, "submitted");
        Note(close.Clicked, "closed");
        Host.Stage.WaysBack = () => [close];
        Tap(input);
        // This is added after the tap that gives the focus, so that tap's own click cannot reach
        // the log.
        Note(screen.Clicked, "bubbled");

        Send(new(InputKind.Composition, Text: "xing"));
        // The first Escape belongs to the composition and presses nothing, so "closed" comes only
        // after "submitted".
        Send(new(InputKind.Key, Key: Key.Escape));
        Send(new(InputKind.Text, Text: "星"));
        Send(new(InputKind.Key, Key: Key.Enter));
        Send(new(InputKind.Key, Key: Key.Escape));
        new Window(new Component(), modal: true).Show();
        // The modal window covers the close button, so Escape does not press it. With no ways back
        // at all, the last Escape does nothing either, and the input keeps the focus.
        Send(new(InputKind.Key, Key: Key.Escape));
        Host.Stage.CloseAllWindows();
        Host.Stage.WaysBack = () => [];
        Send(new(InputKind.Key, Key: Key.Escape));

        Assert.Equal(["submitted", "closed", "bubbled"], Log);
        Assert.Equal(input, Host.Stage.Focus);
    }
}
