namespace Driftport.Model;

/// <summary>Where a building stands.</summary>
public enum BuildingClass
{
    常规建筑, // stage
    赌场建筑, // casino
}
