using System.Text;
using Serilog;

namespace Driftport.Client.Combat;

// The verdict, its report to the server, and the end page.
public sealed partial class Battle
{
    /// <summary>Notes everyone's share of health, for the report of a roguelike battle.</summary>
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
            await ReportRougeBattle(won);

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

    /// <summary>
    /// Hands the run's wounds and outcome to the server before the end page says what they are, so that a game
    /// closed on that page has lost nothing. The map only walks to a node won here, and sends nothing again.
    /// </summary>
    private async Task ReportRougeBattle(bool won)
    {
        SetRougeBattleResult(won);
        var (result, index) = (RougeBattleResult!, RougeEventIndex);
        try
        {
            await Game.Instance.Request(server => server.GetRougeBattleResult(result, won, index));
        }
        finally
        {
            RougeBattleResult = null;
        }

        RougeNodeWon = won ? index : null;
    }
}
