namespace Driftport.Client.Combat;

// The turns, and the battle line that gives way on the losing side.
public sealed partial class Battle
{
    private const float ShortestTurnSeconds = 2;
    private const float PushSeconds = 2;
    private const float LastBlowSeconds = 2;

    private double _heroStartHp;
    private double _enemyStartHp;

    private bool BothSidesStand => Heroes.Exists(IsAlive) && Enemies.Exists(IsAlive);

    /// <summary>A unit that is frozen or stunned holds the whole line in place.</summary>
    public bool IsInBuffLimitMove() =>
        AllUnitsNoShip.Any(unit => unit.Buffs.Exists(buff => buff.Config.Class is BuffClass.冰冻 or BuffClass.眩晕));

    /// <summary>The living units, fastest first; among equals the heroes, the enemies, then the ships.</summary>
    public List<Hero> TurnOrder() => [.. AllUnits.Where(IsAlive).OrderBy(unit => unit.Delay)];

    private static bool IsAlive(Hero unit) => unit.IsAlive;

    private async Task PlayTurn()
    {
        if (!IsBossBattle && !IsInBuffLimitMove())
            PushLine();

        var t = 0f;
        foreach (var unit in TurnOrder())
        {
            await Frames.Delay(Math.Max(0, unit.Delay - t), Lifetime);
            if (!BothSidesStand)
            {
                Cheer();
                continue;
            }

            t = unit.Delay;
            if (unit.IsAlive && unit.skills.Find(skill => skill.Ready()) is { } ready)
                await ready.Begin();
        }

        foreach (var unit in AllUnits.Where(IsAlive))
            unit.TurnEnd();
        if (t < ShortestTurnSeconds)
            await Frames.Delay(ShortestTurnSeconds - t, Lifetime);

        Turn++;
        foreach (var skill in AllUnits.SelectMany(unit => unit.skills))
            skill.TurnEnd();
    }

    /// <summary>The survivors celebrate while the last turn runs out.</summary>
    private void Cheer()
    {
        foreach (var unit in AllUnitsNoShip.Where(unit => unit.IsAlive && unit.model.Playing(1)?.Name != "Up/win"))
            unit.model.Play(1, "Up/win", loop: true);
    }

    /// <summary>The side with the smaller share of its health steps back, and the other closes the gap.</summary>
    private void PushLine()
    {
        var step = Math.Sign(heroTotalHp / _heroStartHp - enemyTotalHp / _enemyStartHp);
        if (step == 0)
            return;

        var playerLeads = step > 0;
        var (winners, losers) = (Side(playerLeads).FindAll(IsAlive), Side(!playerLeads).FindAll(IsAlive));
        if (!LosersHold(playerLeads ? gridSize.X : 0))
            Shift(losers, playerLeads ? enemyAOESkillWonder : heroAOESkillWonder, step);

        var front = step * winners.Max(unit => step * unit.gridPosition.X);
        if (!LosersHold(front + step))
            Shift(winners, playerLeads ? heroAOESkillWonder : enemyAOESkillWonder, step);
        FollowLine(PushSeconds);

        bool LosersHold(int column) => losers.Exists(unit => unit.gridPosition.X == column);
    }

    private void Shift(List<Hero> side, SceneObject anchor, int columns)
    {
        foreach (var unit in side)
            unit.GoTo2(unit.gridPosition.Shifted(columns));
        anchor.MoveTo(GridToWorld(WorldToGrid(anchor.Position).Shifted(columns)), PushSeconds);
    }

    /// <summary>Takes the camera and the ships to the middle of those who still stand.</summary>
    private void FollowLine(float seconds)
    {
        var places = AllUnitsNoShip.Where(IsAlive).Select(unit => GridToWorld(unit.gridPosition).X).ToList();
        var girth = IsBossBattle ? gridCell / 2 : 0;
        var middle = new Vector3((places.Min() + places.Max() + girth) / 2, 0, 0);
        战斗相机.Object.MoveTo(middle, seconds);
        escort.MoveTo(middle, seconds);
    }
}
