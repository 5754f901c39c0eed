namespace Driftport.Client.UI;

/// <summary>Why a widget is looked at while a toast shows.</summary>
public enum ToastSightKind
{
    /// <summary>A window or pop-up, over the screens, that may take the taps meant for what is in front.</summary>
    Layer,

    /// <summary>A control in front, which the toast leaves free if a tap on it would reach it.</summary>
    Control,

    /// <summary>A title or heading in front, which the toast leaves free if it is of the window in front.</summary>
    Title,

    /// <summary>Any other text or bar of the window in front, which the toast leaves free where it can.</summary>
    Text,

    /// <summary>Something in front that takes taps, and so may hide a control beneath it from them.</summary>
    Cover,
}
