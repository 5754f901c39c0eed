namespace Driftport.Client.Combat;

/// <summary>
/// A status effect. A skill keeps one of each as a template, and units hold copies. This part gives and ends them.
/// </summary>
public sealed partial class Buff(Buff_Config row)
{
    private int _turn;
    private SceneObject? _look;

    public Buff_Config Config => row;

    /// <summary>How many times it has been stacked.</summary>
    public int layer { get; private set; } = 1;

    /// <summary>Who gave it; none on a template.</summary>
    public Hero From { get; private init; } = null!;

    /// <summary>Who holds it; none on a template.</summary>
    public Hero Hero { get; private init; } = null!;

    /// <summary>Whether skills can react to the gain and the loss of this class.</summary>
    public static bool IsBuffClassTriger(BuffClass menu) => menu
        is BuffClass.流血 or BuffClass.灼烧 or BuffClass.感电 or BuffClass.冰冻 or BuffClass.眩晕 or BuffClass.护盾 or BuffClass.沉默;

    /// <summary>Chooses the receivers of a cast's buff, and gives it to those who still stand.</summary>
    public void Add(Hero from, OrderedDictionary<Hero, TargetResult> targetResult, bool normalAttack)
    {
        if (normalAttack && Config.TargetRange != TargetRange.自己 && targetResult.Values.Any(result => result.IsMiss))
            return;

        var skillDamage = targetResult.Values.Sum(result => Math.Max(0, result.SkillDamage));
        Hero[] cast = [.. targetResult.Keys];
        Hero[] receivers = [.. Skill.TargetSelect(from, Config.TargetRange, Config.TargetType, Config.TargetNum, cast)];
        foreach (var receiver in receivers.Where(unit => unit.IsAlive))
        {
            if (Config.StartTurn == StartTurn.瞬时)
                receiver.PlayEffect(Config.Effect, receiver.Point(Config.Point), from.IsPlayerUint);
            ShowBuffClass(receiver);
            foreach (var watcher in Watchers())
                watcher.BeginSkillWithBuffClassWhenAdd(receiver, Config.Class);

            if (!MergesWithHeld(receiver))
                AddTo(from, receiver, skillDamage);
        }
    }

    public void AddTo(Hero from, Hero target, float skillDamage)
    {
        if (!target.IsAlive)
            return;

        if (Config.StartTurn == StartTurn.瞬时)
        {
            Begin(from, target, skillDamage);
            return;
        }

        var placed = new Buff(Config) { From = from, Hero = target };
        target.Buffs.Add(placed);
        placed.Init();
    }

    public void TurnEnd()
    {
        if (Config.StartTurn == StartTurn.回合结束)
            Begin();
        if (Config.EndTurn == EndTurn.回合结束 && --_turn == 0)
            Finish();
    }

    /// <summary>Ends it, if it has not ended yet.</summary>
    public void Finish()
    {
        if (!Hero.Buffs.Remove(this))
            return;

        _look?.Destroy();
        if (ChangesAttribute)
            Hero.RefreshBattleConfig();

        // Told last, so that a buff which they give in answer cannot merge with this one and vanish with it.
        foreach (var watcher in Watchers())
            watcher.BeginSkillWithBuffClassWhenFinish(Hero, Config.Class);
    }

    public void ShowBuffClass(Hero target)
    {
        var battle = Battle.Instance;
        var kind = Config.Buff ? battle.damageNumbersBuffName : battle.damageNumbersDeBuffName;
        if (Config.Show)
            target.ShowCaption(kind, Config.ClassName);
    }

    /// <summary>Keeps its effect on the holder's bone.</summary>
    public void FollowHolder() => _look?.Position = Hero.Point(Config.Point);

    private void Init()
    {
        _turn = Config.Turn;
        _look = Hero.PlayEffect(Config.Effect, Hero.Point(Config.Point), From.IsPlayerUint);
        if (Config.Replace == Replace.累计)
            Hero.护盾 += 护盾(Hero);
        if (ChangesAttribute)
            Hero.RefreshBattleConfig();
    }

    /// <summary>Meets what the receiver holds of its kind. True if that takes it in, so that none is placed.</summary>
    private bool MergesWithHeld(Hero receiver)
    {
        var sameClass = receiver.Buffs.Find(held => held.Config.Class == Config.Class);
        switch (Config.Replace)
        {
            case Replace.替换 when sameClass?.Config.weight <= Config.weight:
                sameClass.Finish();
                return false;
            case Replace.累计 when sameClass is not null:
                receiver.护盾 += 护盾(receiver);
                return true;
            case Replace.叠层 when receiver.Buffs.Find(held => held.Config.ID == Config.ID) is { } stack:
                stack.layer++;
                receiver.RefreshBattleConfig();
                return true;
            default:
                return false;
        }
    }

    private IEnumerable<Hero> Watchers() =>
        IsBuffClassTriger(Config.Class) ? Battle.Instance.Enemies.Concat(Battle.Instance.Heroes) : [];
}
