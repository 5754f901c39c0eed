using System.Globalization;

namespace Driftport.Model;

/// <summary>A feature button and when it opens.</summary>
public sealed class BtnLimit_Config : IRecord
{
    public string ID = "";
    public string Name = "";
    public RootUI RootUI;

    /// <summary>The path of child names from the root.</summary>
    public string[] UIName = [];

    public bool LockTouch;
    public bool PopUp;
    public string SelectPage = "";
    public Condition Condition;
    public string ConditionNum = "";

    /// <summary>How many stages open the button, read as the server reads <see cref="ConditionNum"/>.</summary>
    /// <value>Null when it is no whole number.</value>
    public int? StagesToClear =>
        int.TryParse(ConditionNum, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stages) ? stages : null;
}
