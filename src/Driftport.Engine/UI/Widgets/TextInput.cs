using System.Globalization;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;

namespace Driftport.Engine.UI;

/// <summary>One line of text that the player edits, directly or through an input method.</summary>
public sealed class TextInput : TextField
{
    private const float PromptAlpha = 0.45f;
    private const float CaretWidth = 3;
    private const float SelectionAlpha = 0.3f;

    private string _prompt = "";
    private string _composition = "";
    private int _charsAfterCaret;

    // The other end of the selection; where nothing is selected, it is the caret.
    private int _charsAfterAnchor;

    public TextInput() => Opaque = true;

    /// <summary>As <see cref="Measure"/> counts. Typing and pasting stop there.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// How long a text is, against <see cref="MaxLength"/>: by default in characters as a reader sees them. A field
    /// whose characters take different room counts its own way, which gives each character at least 1.
    /// </summary>
    public Func<string, int> Measure { get; set; } = text => new StringInfo(text).LengthInTextElements;

    /// <summary>
    /// The form in which the field keeps what is typed and pasted into it, after each edit: a name field composes an
    /// "e" and the combining mark after it into one letter, as the name is then kept.
    /// </summary>
    public Func<string, string> Form { get; set; } = text => text;

    /// <summary>Raised by Enter. An input that nobody listens to gives up the focus instead.</summary>
    public UiEvent Submitted => Event(UiEventKind.Submitted);

    public string SelectedText => Text[Start..End];

    // Counted from the end, so that a text set by code leaves the caret behind it.
    private int Caret => Math.Max(0, Text.Length - _charsAfterCaret);

    private int Anchor => Math.Max(0, Text.Length - _charsAfterAnchor);

    private int Start => Math.Min(Caret, Anchor);

    private int End => Math.Max(Caret, Anchor);

    private bool HasSelection => Caret != Anchor;

    /// <summary>Takes what was typed. False for a key that means nothing here, which is left to the stage.</summary>
    internal bool Type(InputEvent input)
    {
        switch (input.Kind, input.Key, input.Control)
        {
            case (InputKind.Composition, _, _): _composition = input.Text ?? ""; break;
            case (InputKind.Text, _, _): Insert(input.Text ?? ""); break;

            // While it composes, the keys are the input method's.
            case (_, _, _) when _composition != "": break;
            case (_, Key.Backspace or Key.Delete, _) when HasSelection: Replace(Start, End, ""); break;
            case (_, Key.Backspace, false): Replace(Previous(Caret), Caret, ""); break;
            case (_, Key.Backspace, true): Replace(WordStart(Caret), Caret, ""); break;
            case (_, Key.Delete, false): Replace(Caret, Next(Caret), ""); break;
            case (_, Key.Delete, true): Replace(Caret, WordEnd(Caret), ""); break;
            case (_, Key.Left, false): MoveTo(HasSelection ? Start : Previous(Caret)); break;
            case (_, Key.Left, true): MoveTo(WordStart(Caret)); break;
            case (_, Key.Right, false): MoveTo(HasSelection ? End : Next(Caret)); break;
            case (_, Key.Right, true): MoveTo(WordEnd(Caret)); break;
            case (_, Key.Home, _): MoveTo(0); break;
            case (_, Key.End, _): MoveTo(Text.Length); break;
            case (_, Key.A, true): Select(0, Text.Length); break;
            case (_, Key.C, true): Copy(); break;
            case (_, Key.X, true): Copy(); Replace(Start, End, ""); break;
            case (_, Key.V, true): Insert(Current.Phone.Clipboard.Text); break;
            case (_, Key.Enter, _): Submit(); break;
            default: return false;
        }

        return true;
    }

    internal void EndEditing() => (_composition, _charsAfterCaret, _charsAfterAnchor) = ("", 0, 0);

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "prompt": _prompt = value; break;
            case "max-length": MaxLength = LayoutValue.Whole(value); break;
            default: base.Apply(name, value); break;
        }
    }

    private protected override void OnStageChanged()
    {
        if (!IsOnStage && Current.Stage.Focus == this)
            Current.Stage.Focus = null;
    }

    /// <summary>A press puts the caret between the letters that it falls between; a drag from there selects.</summary>
    private protected override void OnEvent(UiEventArgs args)
    {
        if (args.Kind is not (UiEventKind.Pressed or UiEventKind.Dragged) || _composition != "" || Text == "")
            return;

        LayOut(hasFocus: true);
        var index = Math.Min(Block.IndexAt(FromScreen(args.Position)), Text.Length);

        // A letter built of several characters, such as an accented one, is never split.
        var place = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start <= index);
        _charsAfterCaret = Text.Length - (index == Text.Length ? index : place);
        if (args.Kind == UiEventKind.Pressed)
            _charsAfterAnchor = _charsAfterCaret;
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        var hasFocus = Current.Stage.Focus == this;
        var prompts = LayOut(hasFocus);
        if (hasFocus && HasSelection && _composition == "")
        {
            foreach (var mark in Block.Highlight(Start, End))
                canvas.FillRect(mark, paint.Times(Color).Faded(SelectionAlpha));
        }

        Block.Draw(canvas, prompts ? paint.Faded(PromptAlpha) : paint);
        if (hasFocus && Current.Clock.RealTime % 1 < 0.6)
            canvas.FillRect(Block.CaretAt(Caret + _composition.Length) with { Width = CaretWidth }, paint.Times(Color));
    }

    /// <summary>Lays out what the field shows, and tells whether that is the prompt.</summary>
    private bool LayOut(bool hasFocus)
    {
        var shown = _composition == "" ? Text : Text.Insert(Caret, _composition);
        var prompts = shown == "" && !hasFocus;
        Block.Set(prompts ? _prompt : shown, Style, Size);
        return prompts;
    }

    private int Previous(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    private int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    // A word is a run of letters or digits; what lies between words goes with the word that follows it.
    private int WordStart(int index)
    {
        while (index > 0 && !IsWordPart(Previous(index)))
            index = Previous(index);
        while (index > 0 && IsWordPart(Previous(index)))
            index = Previous(index);

        return index;
    }

    private int WordEnd(int index)
    {
        while (index < Text.Length && !IsWordPart(index))
            index = Next(index);
        while (index < Text.Length && IsWordPart(index))
            index = Next(index);

        return index;
    }

    private bool IsWordPart(int index) => char.IsLetterOrDigit(Text, index);

    private void MoveTo(int index) => Select(index, index);

    private void Select(int anchor, int caret) =>
        (_charsAfterAnchor, _charsAfterCaret) = (Text.Length - anchor, Text.Length - caret);

    private void Copy()
    {
        if (HasSelection)
            Current.Phone.Clipboard.Text = SelectedText;
    }

    private void Submit()
    {
        if (Submitted.HasHandlers)
            Deliver(new UiEventArgs(UiEventKind.Submitted, this));
        else
            Current.Stage.Focus = null;
    }

    private void Insert(string typed)
    {
        _composition = "";
        var printable = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        var (before, after) = (Text[..Start], Text[End..]);

        // Each character counts at least 1, so no more than the limit can fit; a long paste is cut there first.
        var count = Math.Min(printable.LengthInTextElements, Math.Max(0, MaxLength));
        while (count > 0 && Measure(before + printable.SubstringByTextElements(0, count) + after) > MaxLength)
            count--;

        if (count > 0)
            Replace(Start, End, printable.SubstringByTextElements(0, count));
    }

    private void Replace(int start, int end, string replacement)
    {
        if (start == end && replacement == "")
            return;

        // The caret counts from the end, so that it stays behind a mark that the form joins to the letter before it.
        _charsAfterCaret = _charsAfterAnchor = Text.Length - end;
        Text = Form(Text[..start] + replacement + Text[end..]);
    }
}
