namespace Driftport.Client.Combat;

// The ship in a battle, where it has no cell and cannot be struck.
public sealed partial class Ship
{
    public override void RefreshBattleConfig(double EnemyBuff = -1, string? AttributeAddID = null)
    {
        base.RefreshBattleConfig(EnemyBuff, AttributeAddID);
        UpdateBattleConfigFrom(Battle.Instance.Side(IsPlayerUint));
    }

    /// <summary>Takes each of the four main attributes from the unit that is best at it.</summary>
    public void UpdateBattleConfigFrom(List<Hero> units)
    {
        foreach (var stat in Attributes.Main)
            BattleConfig[stat] = units.Select(unit => unit.BattleConfig[stat]).DefaultIfEmpty().Max();
    }

    public override void RefreshAP()
    {
        var button = Battle.Instance.UI.m_Panel_BattleStart.m_Btn_ShipSkill;
        if (IsPlayerUint)
            ShowAP(button.m_Bar_ShipSkill, button.m_max);
    }

    public override void EnterSpotlight(Skill_Config ultimate) => Battle.Instance.UI.ShowShipSkill(this, ultimate);

    public override void LeaveSpotlight() => Battle.Instance.UI.HideShipSkill();
}
