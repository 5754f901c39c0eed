namespace Driftport.Client.Economy;

/// <summary>What a stage quest and a casino quest share. The server counts the progress and pays the reward.</summary>
public abstract class CurrentQuest(Quest_Config config)
{
    public Quest_Config Config { get; } = config;

    public abstract double Progress { get; }

    public Item RewardItem => Game.Instance.FindItemById(Config.Reward);

    protected abstract QuestSheet Sheet { get; }

    /// <summary>The count that the progress must reach.</summary>
    public double TargetNum() => Sheet.TargetNum;

    /// <summary>Whether the quest is complete.</summary>
    public bool Check() => Sheet.Check(Progress);

    public double RewardNum() => Sheet.RewardNum;

    /// <summary>What the quest's title names: a building, an item or a level.</summary>
    public string Target() => Sheet.Target;

    /// <summary>Writes the quest's name or description, with its target and its count filled in.</summary>
    public void Describe(TextField field, string template)
    {
        field.Template = template;
        field.Set("n1", Target()).Set("n2", CalcUtils.FormatNumber(TargetNum()));
    }

    /// <summary>Takes the player to where the quest is done.</summary>
    public abstract void QuestLookAt();

    /// <summary>Shows the whole port, for a quest that any building helps with.</summary>
    protected static void ZoomOutCamera(Port port) => port.composer.CameraDistance = port.cameraInputHandler.最大视距;
}
