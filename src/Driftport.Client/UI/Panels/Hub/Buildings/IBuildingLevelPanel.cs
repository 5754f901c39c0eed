namespace Driftport.Client.UI;

/// <summary>The members that every panel which sells a building's levels has in its layout.</summary>
public interface IBuildingLevelPanel
{
    /// <summary>The step that the button buys: "x1" or "max".</summary>
    Controller m_LevelUp { get; }

    TextField m_T_BuildingName { get; }

    TextField m_T_BuildingLv { get; }

    /// <summary>The output after the step.</summary>
    TextField m_T_ProductNext { get; }

    /// <summary>The length of a cycle.</summary>
    TextField m_T_Time { get; }

    /// <summary>What the next milestone brings.</summary>
    TextField m_T_LvReward { get; }

    UI_Bar_BuildingLv m_Bar_BuildingLv { get; }
}
