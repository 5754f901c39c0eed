namespace Driftport.Model;

/// <summary>The kinds of stage.</summary>
public enum PassType
{
    主线关, // main line
}
