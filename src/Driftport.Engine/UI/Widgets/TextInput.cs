using System.Globalization;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;

namespace Driftport.Engine.UI;

/// <summary>One line of text that the player edits, directly or through an input method.</summary>
public sealed class TextInput : TextField
{
    private const float PromptAlpha = 0.45f;
    private const float CaretWidth = 3;

    private string _prompt = "";
    private string _composition = "";
    private int _charsAfterCaret;

    public TextInput() => Opaque = true;

    /// <summary>Counted in characters as a reader sees them.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    // Counted from the end, so that a text set by code leaves the caret behind it.
    private int Caret => Math.Max(0, Text.Length - _charsAfterCaret);

    internal void Type(InputEvent input)
    {
        switch (input.Kind, input.Key)
        {
            case (InputKind.Composition, _): _composition = input.Text ?? ""; break;
            case (InputKind.Text, _): Insert(input.Text ?? ""); break;

            // While it composes, the keys are the input method's.
            case (_, _) when _composition != "": break;
            case (_, Key.Backspace): Replace(Previous(), Caret, ""); break;
            case (_, Key.Delete): Replace(Caret, Next(), ""); break;
            case (_, Key.Left): _charsAfterCaret = Text.Length - Previous(); break;
            case (_, Key.Right): _charsAfterCaret = Text.Length - Next(); break;
            case (_, Key.Home): _charsAfterCaret = Text.Length; break;
            case (_, Key.End): _charsAfterCaret = 0; break;
            case (_, Key.Enter or Key.Escape): Current.Stage.Focus = null; break;
        }
    }

    internal void EndEditing() => (_composition, _charsAfterCaret) = ("", 0);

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

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        var hasFocus = Current.Stage.Focus == this;
        var shown = _composition == "" ? Text : Text.Insert(Caret, _composition);
        var prompts = shown == "" && !hasFocus;
        Block.Set(prompts ? _prompt : shown, Style, Size);
        Block.Draw(canvas, prompts ? paint.Faded(PromptAlpha) : paint);

        if (hasFocus && Current.Clock.RealTime % 1 < 0.6)
            canvas.FillRect(Block.CaretAt(Caret + _composition.Length) with { Width = CaretWidth }, paint.Times(Color));
    }

    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private void Insert(string typed)
    {
        _composition = "";
        var printable = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        var count = Math.Min(printable.LengthInTextElements, MaxLength - new StringInfo(Text).LengthInTextElements);
        if (count > 0)
            Replace(Caret, Caret, printable.SubstringByTextElements(0, count));
    }

    private void Replace(int start, int end, string replacement)
    {
        if (start == end && replacement == "")
            return;

        _charsAfterCaret = Text.Length - end;
        Text = Text[..start] + replacement + Text[end..];
    }
}
