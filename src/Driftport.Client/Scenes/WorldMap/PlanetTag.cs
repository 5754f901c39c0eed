namespace Driftport.Client.Scenes;

/// <summary>Writes the number and name of a planet's stage under the planet, in gold if the player is there.</summary>
public sealed class PlanetTag : Visual
{
    private const float FontSize = 34;
    private static readonly Rect Plate = new(-155, 88, 310, 54);
    private static readonly Color Navy = Color.Parse("#1B1F3BD8");
    private static readonly Color Gold = Color.Parse("#FFF08A");

    private readonly TextBlock _line = new();

    /// <summary>The id of the planet's row.</summary>
    public string Planet { get; set; } = "";

    public override Rect? Bounds => Plate;

    public override void Draw(Canvas canvas, in Paint paint)
    {
        canvas.FillRounded(Plate, Plate.Height / 2, paint.Times(Navy));
        canvas.Push(Matrix3x2.CreateTranslation(Plate.X, Plate.Y - 1));
        _line.Draw(canvas, paint);
        canvas.Pop();
    }

    protected override void OnStart()
    {
        var (index, stage) = Game.Tables.Pass_Config.Index().First(entry => entry.Item.Planet == Planet);
        var color = stage == Game.Instance.PassConfig ? Gold : Color.White;
        _line.Set($"{index + 1}. {(string)stage.Name}", Lettering.Outlined(FontSize, color), Plate.Size);
    }
}
