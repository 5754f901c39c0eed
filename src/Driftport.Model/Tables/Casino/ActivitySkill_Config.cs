/*
 * Holds one row of the casino skill table; NewPlayer.Complete gives the player a level record,
 * starting at 0, for its id.
 */
namespace Driftport.Model;

/// <summary>A casino skill.</summary>
public sealed class ActivitySkill_Config : IRecord
{
    public string id = "";
    public string Class = "";
    public Language_Config Name = Language_Config.Empty;
    public Language_Config Desc = Language_Config.Empty;
    public PictureKey Icon;
    public ActivitySkillTargetRange TargetRange;
    public int[] TargetNum = [];
    public EffectTriger EffectTriger;
}
