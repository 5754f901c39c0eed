namespace Driftport.Engine.UI;

// Coming on and going off the stage.
public abstract partial class Widget
{
    private double _enteredAt = double.NegativeInfinity;
    private double _leftAt = double.NegativeInfinity;
    private double _renewedAt = double.NegativeInfinity;

    /// <summary>Whether the widget hangs from the root and no page on the way hides it.</summary>
    public bool IsOnStage { get; internal set; }

    /// <summary>Whether a player can see the widget, covered or not: it and all above it are shown.</summary>
    public bool IsOnScreen => IsOnStage && IsShown && (Parent?.IsOnScreen ?? true);

    internal PageCondition? ShownWhen { get; set; }

    internal Group? Group { get; set; }

    internal bool IsShown => Visible && (ShownWhen?.Holds ?? true) && (Group?.IsShown ?? true);

    /// <summary>Since when the player has seen the widget as it is: since it came on the stage, or was renewed.</summary>
    internal double ShownSince => Math.Max(_enteredAt, _renewedAt);

    /// <summary>When the player has seen the widget come in whole: once its entrance has played, or since it was renewed.</summary>
    internal double EntranceEndsAt => Math.Max(_enteredAt + EntranceSeconds, _renewedAt);

    private protected float SecondsOnStage => (float)(Current.Clock.RealTime - _enteredAt);

    private bool IsOnItsPage => (ShownWhen?.Holds ?? true) && (Group?.IsOnItsPage ?? true);

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>
    /// Says that the widget now stands for something else, such as the next line, piece or quest. It then counts as
    /// having just come on the stage: the second tap of a double tap does not act on it, nor, if it changed by itself,
    /// does any tap for a moment.
    /// </summary>
    public void Renew() => _renewedAt = Current.Clock.RealTime;

    internal void Attach(Component? parent)
    {
        Parent = parent;
        if (parent is not null)
            Place();

        LeaveStageIfDue();
        EnterStageIfDue();
    }

    internal void EnterStageIfDue()
    {
        if (IsOnStage || Parent is not { IsOnStage: true } || !IsOnItsPage)
            return;

        // A list that is emptied and refilled within one frame must not play its entrances again.
        if (_leftAt != Current.Clock.RealTime)
            _enteredAt = Current.Clock.RealTime;

        ChangeStage(true, UiEventKind.AddedToStage);
    }

    internal void LeaveStageIfDue()
    {
        if (!IsOnStage || (Parent is { IsOnStage: true } && IsOnItsPage))
            return;

        _leftAt = Current.Clock.RealTime;
        ChangeStage(false, UiEventKind.RemovedFromStage);
    }

    private protected virtual void OnStageChanged()
    {
    }

    private void ChangeStage(bool onStage, UiEventKind kind)
    {
        IsOnStage = onStage;
        _events?[(int)kind]?.Raise(new(kind, this));
        OnStageChanged();
    }
}
