namespace Driftport.Model;

/// <summary>How much of the world map a stage reveals.</summary>
public enum VisionName
{
    Vision_1,
    Vision_2,
    Vision_3,
    Vision_4,
    Vision_5,
    Vision_6,
    Vision_7,
}
