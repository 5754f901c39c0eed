namespace Driftport.Client.UI;

/// <summary>The part that the six panels of the map's events share: their node, its name and its description.</summary>
internal sealed class NodePage(TextField title, TextField description)
{
    private RougeEventNode? _current;

    public void Show(RougeEventNode node)
    {
        _current = node;
        title.Text = node.Event_Config!.Name;
        description.Text = node.Event_Config.Info;
    }

    /// <summary>Lets a button act on the node that is shown.</summary>
    public NodePage ConfirmedBy(Widget button, Action<RougeEventNode> act)
    {
        button.Clicked.Add(() =>
        {
            if (_current is not null)
                act(_current);
        });
        return this;
    }

    /// <summary>Lets a button take the node that is shown, for events that leave nothing to choose.</summary>
    public NodePage TakenBy(Widget button) =>
        ConfirmedBy(button, node => Rouge.Instance.TriggerRougeEvent(node.Index).Forget());
}
