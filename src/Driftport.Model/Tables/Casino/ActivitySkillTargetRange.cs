namespace Driftport.Model;

/// <summary>The buildings that a casino skill affects.</summary>
public enum ActivitySkillTargetRange
{
    指定ID建筑, // by id
    全部建筑, // all
    指定类别的建筑, // by type
}
