/*
 * Init adds one button for each step of the road table, and Show sets their states from the points
 * and the steps still due. A tap claims through the casino controller, which has the screen call
 * Show again after the reply.
 */
namespace Driftport.Client.UI;

/// <summary>The ladder of prizes that badges climb. A tap on it claims all that are due.</summary>
public sealed partial class UI_Panel_RankRoad
{
    private UI_Btn_RankRoad[] BtnRankRoad = [];

    /// <summary>Some step is reached and not yet claimed.</summary>
    public bool AnyCanGet { get; private set; }

    /// <summary>A claim is under way.</summary>
    public bool GettingCasinoRankRoad { get; private set; }

    public void Show(double points)
    {
        var due = Game.Sheet.Casino.DueSteps(points);
        AnyCanGet = due.Length > 0;
        m_Panel_BarPoint.Show(points);
        m_T_Num.Set("n1", CalcUtils.FormatNumberFloor(points));
        // Buttons and steps pair up by position, as Init adds them in table order. With 120
        // points, a step at 200 is "no", and one at 100 is "canget" while due and "get" after
        // that.
        foreach (var (button, step) in BtnRankRoad.Zip(Game.Tables.Slot_RoadRewardConfig))
            button.Show(step.NeedPoint > points ? "no" : due.Contains(step) ? "canget" : "get", step.ItemNum[0]);
    }

    partial void Init()
    {
        BtnRankRoad = Array.ConvertAll(Game.Tables.Slot_RoadRewardConfig, AddStep);
        this.ActAsSecondPanel();
        // A RankRoadGotNum of 4 scrolls to index 3, and Max turns the -1 that comes from 0 into 0.
        AddedToStage.Add(() => m_n60.ScrollTo(Math.Max(0, Game.Player.casinos.RankRoadGotNum - 1)));
        m_n60.Clicked.Add(Claim);
    }

    private UI_Btn_RankRoad AddStep(Slot_RoadRewardConfig step)
    {
        var button = m_n60.AddItem<UI_Btn_RankRoad>();
        // The count already includes the new button, so 1 means the first step.
        button.m_Rank.Page = m_n60.Count == 1 ? "first" : "next";
        button.m_T_Num.Text = $"{step.id}";
        button.m_T_Need.Text = CalcUtils.FormatNumberFloor(step.NeedPoint);
        return button;
    }

    private async Task Claim()
    {
        // AnyCanGet dates from the last Show. The flag drops further taps until the claim has
        // finished.
        if (GettingCasinoRankRoad || !AnyCanGet)
            return;

        using var busy = Guard.Flag(up => GettingCasinoRankRoad = up);
        await Game.Instance.Casino!.GetCasinoRankRoad();
    }
}
