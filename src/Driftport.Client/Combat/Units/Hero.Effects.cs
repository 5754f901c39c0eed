namespace Driftport.Client.Combat;

// Effects, numbers and words in the world. They are drawn at the scale of the unit that they are about.
public partial class Hero
{
    private const float TextGapSeconds = 0.45f;
    private const float HudHeight = 0.45f;

    private static readonly float[] NumberLines = [0, -0.5f, 0.5f];

    private double _nextCaptionTime;
    private double _lastNumberTime;
    private int _numberLine;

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
        AtOwnScale(kind.Spawn(NextLine(position), Math.Abs(MathF.Round((float)amount))).Object);

    public void ShowMiss(Vector3 position) =>
        AtOwnScale(Battle.Instance.damageNumbersMiss.Spawn(NextLine(position), null).Object);

    /// <summary>Shows words over its head, once those before them have moved out of the way.</summary>
    public void ShowCaption(FloatingText kind, string words)
    {
        var wait = (float)Math.Max(0, _nextCaptionTime - Clock.Time);
        _nextCaptionTime = Clock.Time + wait + TextGapSeconds;
        Tweener.Call(wait, () =>
        {
            if (IsAlive)
                AtOwnScale(kind.Spawn(Above(Point(HeightBone), HudHeight), words).Object);
        }).OwnedBy(Object);
    }

    /// <summary>Numbers that come close together take lines of their own.</summary>
    private Vector3 NextLine(Vector3 position)
    {
        _numberLine = Clock.Time - _lastNumberTime < TextGapSeconds ? (_numberLine + 1) % NumberLines.Length : 0;
        _lastNumberTime = Clock.Time;
        return Above(position, NumberLines[_numberLine]);
    }

    private Vector3 Above(Vector3 position, float height) =>
        position + Vector3.Transform(Vector3.UnitY, Game.Instance.mainCamera.Object.Rotation) * height * Object.Scale.Y;

    private SceneObject AtOwnScale(SceneObject made)
    {
        made.LocalScale *= Object.Scale.Y;
        return made;
    }
}
