namespace Driftport.Model;

/// <summary>The ids of the feature buttons that the code itself names.</summary>
public static class FeatureIds
{
    public const string Ship = "1";
    public const string Heroes = "2";
    public const string Chests = "3";
    public const string Store = "5";
    public const string Adventure = "6";
    public const string IdleReward = "11";
    public const string Arena = "12";
    public const string Boss = "13";
    public const string Mail = "15";
    public const string Cards = "16";
    public const string Roguelike = "17";
}
