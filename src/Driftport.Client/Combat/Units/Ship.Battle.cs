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
        // JOIN: if IsPlayerUint, UI_Btn_ShipSkill's m_Bar_ShipSkill and m_max.
    }

    public override void EnterSpotlight(Skill_Config ultimate)
    {
        // JOIN: UI_Panel_ShipSkill: m_Spine_Ship.ShowModel(this).Play(1, ultimate.Animation), m_player, the name; "shipskill".
    }

    public override void LeaveSpotlight()
    {
        // JOIN: UI_Panel_Battle back to "start"; m_Spine_Ship.ReplaceModel(null).
    }
}
