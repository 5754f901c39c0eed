namespace Driftport.Client.Combat;

// Effects, numbers and words in the world. They are drawn at the scale of the unit that they are about.
public partial class Hero
{
    private const float TextGapSeconds = 0.45f;
    private const float HudHeight = 0.45f;

    private readonly NumberSpread _numbers = new();
    private double _nextCaptionTime;

    /// <summary>Makes an effect a little in front of a place; blows of the player's side travel right.</summary>
    public SceneObject? PlayEffect(TemplateKey template, Vector3 position, bool fromIsPlayerUnit)
    {
        if (template.IsEmpty)
            return null;

        var effect = Director.Prototype(template.ToString())
            .Clone(position: position - Game.Instance.mainCamera.Object.Forward);
        effect.Get<Effect>()?.Mirrored = fromIsPlayerUnit;
        return AtOwnScale(effect);
    }

    /// <summary>Shows an amount without its sign, which the kind of number tells.</summary>
    public void ShowNumber(FloatingText kind, Vector3 position, double amount) =>
        Spread(kind.Spawn(position, Math.Abs(MathF.Round((float)amount))));

    public void ShowMiss(Vector3 position) => Spread(Battle.Instance.damageNumbersMiss.Spawn(position, null));

    /// <summary>Shows words over its head, once those before them have moved out of the way.</summary>
    public void ShowCaption(FloatingText kind, string words)
    {
        var wait = (float)Math.Max(0, _nextCaptionTime - Clock.Time);
        _nextCaptionTime = Clock.Time + wait + TextGapSeconds;
        Tweener.Call(wait, () =>
        {
            if (IsAlive)
                Spread(kind.Spawn(Above(Point(HeightBone), HudHeight), words));
        }).OwnedBy(Object);
    }

    /// <summary>
    /// Moves a new number or caption, on the screen, clear of those that came just before it and into the room, and
    /// lifts it over the units' bars.
    /// </summary>
    private void Spread(FloatingText number)
    {
        var made = AtOwnScale(number.Object);
        var camera = Game.Instance.mainCamera;
        var (box, rise) = number.OnScreen(camera);
        var shift = _numbers.Place(box, rise, Room(), Clock.Time).Position - box.Position;
        made.Position = camera.Shifted(made.Position, shift);
        Battle.Instance.UI.Numbers.Add(made);
    }

    /// <summary>The screen between the battle's header and the controls along its foot, which would hide it.</summary>
    private static Rect Room()
    {
        var screen = Battle.Instance.UI;
        var header = screen.m_Panel_Player;
        var top = header.IsOnScreen ? header.ScreenBounds.Bottom : 0;
        return Rect.FromEdges(0, top, Screen.Size.X, screen.m_Panel_BattleStart.TopOfFootControls ?? Screen.Size.Y);
    }

    private Vector3 Above(Vector3 position, float height) =>
        position + Vector3.Transform(Vector3.UnitY, Game.Instance.mainCamera.Object.Rotation) * height * Object.Scale.Y;

    private SceneObject AtOwnScale(SceneObject made)
    {
        made.LocalScale *= Object.Scale.Y;
        return made;
    }
}
