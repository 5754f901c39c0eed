namespace Driftport.Client.UI;

/// <summary>The questions that the confirmation window can ask; each is also a page of its layout.</summary>
public enum DoubleConfirmModelManage
{
    Chest,
    EquipEnter,
    EquipDelete,
    Changelanguage,
    BattlePause,
}
