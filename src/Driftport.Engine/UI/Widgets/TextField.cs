using System.Globalization;
using System.Text.RegularExpressions;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A text, given as it stands or as a template with variables such as "{n1}".</summary>
public partial class TextField : Widget
{
    private Dictionary<string, string>? _variables;
    private string? _template;
    private string _text = "";
    private TextStyle _style = TextStyle.Default with { Shrink = true, VerticalAlign = Align.Center };
    private bool _wantsToGrow;
    private bool _grows;

    /// <summary>What the field shows. A text set here is never read for variables or markup.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _template = null;
            Show(value);
        }
    }

    /// <summary>A text with variables, "{n1}" or "{n1=default}". Never give it what a player has typed.</summary>
    public string? Template
    {
        get => _template;
        set
        {
            _template = value;
            Show(Expand(value ?? ""));
        }
    }

    public Color Color
    {
        get => _style.Color;
        set => _style = _style with { Color = value };
    }

    /// <summary>The size of its letters before any shrinking.</summary>
    public float FontSize => _style.Size;

    /// <summary>Whether the text is too large for the field even when shrunk.</summary>
    public bool Overflows => LaidOut().Overflows;

    private protected TextBlock Block { get; } = new();

    private protected TextStyle Style => _style;

    private protected virtual bool AllowsMarkup => false;

    /// <summary>Fills in a variable of the template; the value is shown as it stands.</summary>
    public TextField Set(string variable, object? value)
    {
        (_variables ??= [])[variable] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (_template is not null)
            Show(Expand(_template));

        return this;
    }

    /// <summary>Growing waits until the siblings are placed, since it resizes their parent.</summary>
    internal void StartGrowing()
    {
        _grows = _wantsToGrow;
        Grow();
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "text": Template = value; break;
            case "font": _style = _style with { Size = ContentNumber.Parse(value) }; break;
            case "color": Color = LayoutValue.Colour(value); break;
            case "stroke": _style = _style with { Stroke = ContentNumber.Parse(value) }; break;
            case "stroke-color": _style = _style with { StrokeColor = LayoutValue.Colour(value) }; break;
            case "shadow": _style = _style with { Shadow = ContentNumber.Parse(value) }; break;
            case "align": _style = _style with { Align = LayoutValue.Alignment(value) }; break;
            case "valign": _style = _style with { VerticalAlign = LayoutValue.Alignment(value) }; break;
            case "wrap": _style = _style with { Wrap = LayoutValue.Flag(value) }; break;
            case "leading": _style = _style with { Leading = ContentNumber.Parse(value) }; break;
            case "shrink": _style = _style with { Shrink = LayoutValue.Flag(value) }; break;
            case "grow": _wantsToGrow = LayoutValue.Flag(value); break;
            default: base.Apply(name, value); break;
        }
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (_text != "")
            LaidOut().Draw(canvas, paint);
    }

    private protected override void OnResized() => Grow();

    [GeneratedRegex(@"\{(\w+)(?:=([^{}]*))?\}")]
    private static partial Regex Variable();

    private TextBlock LaidOut()
    {
        var style = _grows ? _style with { Wrap = true, Shrink = false } : _style;
        Block.Set(_text, style, Size, AllowsMarkup && _template is not null);
        return Block;
    }

    private string Expand(string template) => !template.Contains('{') ? template : Variable().Replace(template, match =>
    {
        if (_variables?.GetValueOrDefault(match.Groups[1].Value) is not { } value)
            return match.Groups[2].Value;

        return AllowsMarkup ? Markup.Escape(value) : value;
    });

    private void Show(string text)
    {
        _text = text;
        Grow();
    }

    private void Grow()
    {
        if (!_grows)
            return;

        var growth = MathF.Ceiling(LaidOut().ContentSize.Y) - Height;
        if (growth == 0)
            return;

        Height += growth;
        Parent?.Height += growth;
    }
}
