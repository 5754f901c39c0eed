using System.Text;
using Serilog;

namespace Driftport.Client.Combat;

// The verdict, its report to the server, and the end page.
public sealed partial class Battle
{
    /// <summary>Notes everyone's share of health, for the roguelike map to report.</summary>
    public void SetRougeBattleResult(bool win)
    {
        var rates = AllUnits.Select(unit => new HeroHpRate
        {
            id = unit.Config.ID,
            hpRate = unit.IsAlive ? Math.Clamp(unit.HpCurrent / unit.BattleConfig.Hp, 0, 1) : 0,
        });
        RougeBattleResult = Encoding.UTF8.GetString(Wire.Serialize(rates.ToArray()));
        RougeBattleWin = win;
    }

    private async Task Finish()
    {
        Clock.Scale = 1;
        var won = Heroes.Exists(IsAlive) && !Enemies.Exists(IsAlive);
        if (!BothSidesStand)
            Cheer();

        try
        {
            if (won || IsBossBattle)
                await SaveTroop(TroopIds, TroopIndex);
            await Report(won);
        }
        catch (OperationCanceledException ended) when (ended.InnerException is RefusedException)
        {
            UI.ShowDefeat(refused: true);
        }
    }

    private async Task Report(bool won)
    {
        var hub = Game.Instance;
        if (IsRougeBattle)
            SetRougeBattleResult(won);

        switch (BattleMode)
        {
            case BattleMode.pvp:
                UI.ShowArenaResult(won, await hub.Request(server => server.SetPvPResults(PVPUid, won)));
                return;
            case BattleMode.boss when !won:
                UI.m_n26.Show(await hub.Request(server => server.SaveBossDamageGetReward(BossDamage)));
                break;
            case var _ when !won:
                UI.ShowDefeat(refused: false);
                return;
            case BattleMode.normal:
                await hub.Request(server => server.GotoNextBattlePass());
                UI.m_n26.Show(BattleReward?.ItemNum ?? []);
                break;
            case BattleMode.building:
                await hub.Request(server => server.UnlockBuildingByBattle(BuildingID));
                break;
            case BattleMode.rouge:
                UI.m_n26.Show(RougeBattleReward);
                break;
            default:
                // "Another kind of victory is not handled": the content has given a boss battle a mortal enemy.
                Log.Error("其他判定为胜利的情况 未处理");
                break;
        }
        UI.ShowVictory();
    }
}
