using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>A component whose image "bar" and text "title" show a value out of a maximum.</summary>
public class ProgressBar : Label
{
    private BarLabel _label;
    private Image? _bar;
    private TextField? _title;
    private (double Value, double Max)? _written;

    public double Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public double Max
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 100;

    /// <summary>From 0 to 1; a bar without a positive maximum is empty.</summary>
    public double Fraction => Max > 0 && Value > 0 ? Math.Min(1, Value / Max) : 0;

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "label": _label = LayoutValue.Choice<BarLabel>(value); _written = null; ShowValue(); break;
            case "value": Value = ContentNumber.Parse(value); break;
            case "max": Max = ContentNumber.Parse(value); break;
            default: base.Apply(name, value); break;
        }
    }

    protected override void ConstructFromXML(XElement xml)
    {
        _bar = FindChild("bar") as Image;
        _title = FindChild("title") as TextField;
        ShowValue();
    }

    private void ShowValue()
    {
        _bar?.Fill = (float)Fraction;

        // Bars are set every frame; the text is made only when its figures change.
        var figures = _label == BarLabel.Percent
            ? (Value: Math.Floor(Fraction * 100), Max: 100)
            : (Value: Math.Floor(Value), Max: Math.Floor(Max));
        if (_title is null || _label == BarLabel.None || figures == _written)
            return;

        _written = figures;
        _title.Text = _label switch
        {
            BarLabel.Value => $"{figures.Value:0}",
            BarLabel.Percent => $"{figures.Value:0}%",
            _ => $"{figures.Value:0}/{figures.Max:0}",
        };
    }
}
