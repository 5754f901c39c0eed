namespace Driftport.Engine.UI;

/// <summary>What a click does to a button's selection.</summary>
public enum ButtonMode
{
    /// <summary>Nothing.</summary>
    Common,

    /// <summary>Toggles it.</summary>
    Check,

    /// <summary>Selects it.</summary>
    Radio,
}
