namespace Driftport.Client.Combat;

// From the start button to the first turn.
public sealed partial class Battle
{
    private const float UnitRunUp = 70;
    private const float ShipRunUp = 200;
    private const float WalkInSeconds = 1;

    /// <summary>A boss is wide, so the camera stands further back.</summary>
    private const float BossViewDistance = 1.12f;

    /// <summary>The fight has been started, and the formation is fixed.</summary>
    public bool HasBegun { get; private set; }

    public void StartBattle()
    {
        HasBegun = true;
        Fight().Forget();
    }

    /// <summary>Gives a roguelike buff, as a skill, to the side that its level row is meant for.</summary>
    public void ApplyRougeBuffToUnits(string rougeBuffId, string buffId)
    {
        var receivers = rougeBuffId switch
        {
            "感电" or "灼烧" or "沉默" or "眩晕" or "流血" => Enemies, // shock, burn, silence, stun, bleeding
            BUFF_LEVEL.LevelUp or BUFF_LEVEL.StarUp => [], // these are in the heroes' records already
            _ => Heroes,
        };
        foreach (var unit in receivers)
            unit.skills.Add(CreateNewSkill(unit, Game.Tables.FindSkill(buffId)));
    }

    public static Skill CreateNewSkill(Hero unit, Skill_Config skillConfig) => new(unit, skillConfig);

    private static void ShipGoTo(Ship? ship, SceneObject target)
    {
        ship?.model.Loop("Down/move", "Up/move");
        ship?.Object.MoveTo(target.Position, WalkInSeconds).Eased(Ease.CubicOut).Then(ship.Stand);
    }

    private async Task Fight()
    {
        ReadyUnits();
        LoadEffects();
        ApplySpeed();
        SetActive(Tiles, false);
        战斗相机.Distance *= IsBossBattle ? BossViewDistance : 1;
        CutTo(战斗相机);
        FollowLine(WalkInSeconds);
        UI.m_Panel_BattleStart.Show(Heroes, Ship);
        UI.AnnounceFight();
        await WalkIn();

        foreach (var skill in AllUnits.SelectMany(unit => unit.skills))
            skill.Prepare();
        while (BothSidesStand && Turn <= BattleConfig.MaxTurn)
            await PlayTurn();

        // The last turn's blows may still be on their way, and one of them may decide the fight.
        if (BothSidesStand)
            await Frames.Delay(LastBlowSeconds, Lifetime);
        await Finish();
    }

    private void ReadyUnits()
    {
        foreach (var buffId in IsRougeBattle ? Game.Player.rouges.Buffs : [])
            ApplyRougeBuffToUnits(RougeEventNode.FindBuffLvConfig(buffId).RowId, buffId);

        MarkFrontRows();
        foreach (var unit in AllUnitsNoShip)
        {
            // Whoever has any health left in the run must enter alive, which takes one hit point.
            var share = IsRougeBattle ? unit.RougeData?.HpRate ?? 1 : 1;
            unit.HpCurrent = Math.Max(1, unit.BattleConfig.Hp * share);
            unit.HUD!.m_BattleStage.Index = 1;
            unit.ShowHealth();
        }
        RefreshTotalHp();
        (_heroStartHp, _enemyStartHp) = (heroTotalHp, enemyTotalHp);
        UI.m_Panel_Player.ShowFull(heroTotalHp, enemyTotalHp);
    }

    /// <summary>Reads the skills' effects now, rather than in the frame of their first blow.</summary>
    private void LoadEffects()
    {
        var effects = AllUnits.SelectMany(unit => unit.skills)
            .SelectMany(skill => new[] { skill.config.FlyEffect, skill.config.BehitEffect });
        foreach (var effect in effects.Where(key => !key.IsEmpty))
            Director.Prototype(effect.ToString());
    }

    private async Task WalkIn()
    {
        var enemiesRunIn = BattleMode == BattleMode.pvp || BattleConfig.Move;
        foreach (var unit in AllUnits.Where(unit => unit.Config.Class != HeroClass.boss))
        {
            var way = unit is Ship ? ShipRunUp : unit.IsPlayerUint || enemiesRunIn ? UnitRunUp : 0;
            unit.Object.Position += new Vector3((unit.IsPlayerUint ? -way : way) * Pace, 0, 0);
        }
        await Frames.Delay(WalkInSeconds, Lifetime);

        if (IsBossBattle)
            Heroes.ForEach(unit => unit.BossBattleStart());
        else
            AllUnits.ToList().ForEach(unit => unit.BattleStart());
        ShipGoTo(Ship, shipTileAfter);
        ShipGoTo(EnemyShip, enemyShipTileAfter);
        await Frames.Delay(WalkInSeconds, Lifetime);
    }
}
