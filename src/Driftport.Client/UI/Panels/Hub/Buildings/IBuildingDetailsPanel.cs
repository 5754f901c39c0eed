namespace Driftport.Client.UI;

/// <summary>The further members of a panel for buildings that have an overseer and neighbours.</summary>
public interface IBuildingDetailsPanel : IBuildingLevelPanel
{
    /// <summary>Has a page for each kind of building ("money type").</summary>
    Controller m_MoenyType { get; }

    /// <summary>The product's icon.</summary>
    Loader m_icon_3 { get; }

    /// <summary>The overseer's card.</summary>
    UI_Btn_Hero m_Btn_ChangeHero { get; }

    UI_Btn_AutoBuilding m_Btn_Auto { get; }

    UI_Btn_Previous m_Btn_Left { get; }

    UI_Btn_Next m_Btn_Right { get; }

    void Show(Building? building);
}
