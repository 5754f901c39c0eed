namespace Driftport.Model;

/// <summary>A building's unlock rule and curves. The rows of a class follow the stage's buildings.</summary>
public sealed class Pass_Data_Config : IRecord
{
    public int Class;
    public int Lv;
    public UnlockType UnlockType;
    public string UnlockItem = "";
    public double UnlockItemNum;

    /// <summary>The <see cref="Battle_Building"/> that unlocks it.</summary>
    public int Batte;

    public string CostItem = "";
    public double CostItemNum;
    public double CostFunctionLv;
    public double CostChangeLv;
    public double CostBeforeLv;
    public string ProductItem = "";
    public double ProductItemNum;
    public double ProductFunctionLv;
    public double ProductChangeLv;
    public double ProductbeforeLv;

    /// <summary>Seconds for each cycle.</summary>
    public int Time;

    public string ProductItem2 = "";
    public double ProductItemNum2;
}
