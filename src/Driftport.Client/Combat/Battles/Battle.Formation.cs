namespace Driftport.Client.Combat;

// The player's formation before the fight, and its saving.
public sealed partial class Battle
{
    /// <summary>Who stands on each cell of <see cref="heroPosition"/>.</summary>
    public List<Hero?> Troop { get; private set; } = [];

    /// <summary>A unit is being dragged over the grid.</summary>
    public bool _dragging { get; set; }

    /// <summary>Which of the saved troops the mode uses.</summary>
    public static int TroopIndex => BattleMode switch
    {
        BattleMode.pvp => T_Troop.Arena,
        BattleMode.rouge => T_Troop.Roguelike,
        _ => T_Troop.Adventure,
    };

    /// <summary>The formation as it is saved: an id for each slot, null for an empty one.</summary>
    public string?[] TroopIds => [.. Troop.Select(unit => unit?.Config.ID)];

    /// <summary>Sends a troop that has changed, or the arena's first, which enrols the player.</summary>
    public static Task SaveTroop(string?[] Troop, int troopIndex)
    {
        var enrols = troopIndex == T_Troop.Arena && Game.Player.pvps.PvP分数 == -1;
        var isSaved = !enrols && Game.Player.troops[troopIndex].troop is { } saved && saved.SequenceEqual(Troop);
        return Troop is [] || isSaved
            ? Task.CompletedTask
            : Game.Instance.Request(server => server.SaveTroop(Troop, troopIndex));
    }

    /// <summary>Fields a hero on the first free cell, or takes them off the grid. False if it cannot.</summary>
    public bool Choice(Hero template, bool check)
    {
        if (HasBegun)
            return false;

        if (check)
        {
            var slot = FreeCell;
            if (slot < 0)
                return false;

            Heroes.Add(CreatHeroModel(template, heroPosition[slot]));
            Heroes[^1].PlayEffect(new TemplateKey("effects/build-dust"), Heroes[^1].Object.Position, true);
        }
        else if (Heroes.Find(unit => unit.Config.ID == template.Config.ID) is { } leaver)
        {
            leaver.HUD!.RemoveFromParent();
            Heroes.Remove(leaver);
            leaver.Object.Destroy();
        }
        ReTroop();
        return true;
    }

    /// <summary>No cell of the grid is left for another hero.</summary>
    public bool FieldIsFull => FreeCell < 0;

    /// <summary>The first cell that nobody stands on, or -1.</summary>
    private int FreeCell => Array.FindIndex(heroPosition, cell => !Heroes.Exists(unit => unit.gridPosition == cell));

    public void ReTroop() => Troop = [.. heroPosition.Select(cell => Heroes.Find(unit => unit.gridPosition == cell))];

    /// <summary>Works out every unit's attributes, and shows both sides at full strength.</summary>
    public void RefreshInitShow()
    {
        if (HasBegun)
            return;

        foreach (var unit in AllUnits)
        {
            unit.Stand();
            unit.RefreshBattleConfig();
        }
        UI.m_Panel_Player.ShowFull(Heroes.Sum(unit => unit.BattleConfig.Hp), Enemies.Sum(unit => unit.BattleConfig.Hp));
        UI.RefreshMyPowerShow();
    }

    /// <summary>The saved troop, or the first heroes if nobody was ever saved in it.</summary>
    private List<Hero?> GetPlayerTroop() =>
        Game.Player.troops[TroopIndex].troop is { } saved && saved.Any(id => id is not null)
            ? [.. saved.Select(id => BattleHeroes.Find(hero => hero.Config.ID == id))]
            : [.. BattleHeroes.Take(NewPlayer.TroopSize)];

    /// <summary>Benches the heroes who have fallen earlier in the roguelike run.</summary>
    private void CheckNoHpTroop()
    {
        foreach (var fallen in Heroes.FindAll(unit => unit.RougeData is { HpRate: 0 }))
            UI.m_Panel_HeroList.CardOf(fallen).Click();
    }
}
