/*
 * Joins the player's skill records with the skill table, keeping the rows of the casino's class,
 * and raises a skill through the server.
 */
namespace Driftport.Client.Core;

// The skills that improve the casino's buildings.
public sealed partial class Game
{
    public ActivitySkill[] CasinoActivitySkills { get; private set; } = [];

    public void RefreshActivitySkills() => CasinoActivitySkills =
    [
        .. from data in Player.activePassSkillLvs
           join row in Tables.ActivitySkill_Config on data.SkillId equals row.id
           where row.Class == CasinoConfig.ActivityPassSkillClass
           select new ActivitySkill(row, data),
    ];

    /// <summary>
    /// If the request throws, neither the sound nor the redraw follows. Where there is no casino,
    /// the redraw is skipped.
    /// </summary>
    public async Task ActivitySkillLvUp(string skillId)
    {
        await Request(server => server.ActivitySkillLvUp(skillId));
        Audio.Play("upgrade");
        Casino?.UI.Show();
        Casino?.UI.m_Panel_ActivitySkill.Show();
    }
}
