/*
 * Lets the player pick a kind of chest, open as many as are allowed at once, and claim the reward
 * for chest points. Show reads the selection and redraws everything, and must run before any
 * opening because it sets SelectChest. A tap on the open button starts OpenChestAnimation, which
 * waits and then asks the port to open the chests; another tap during the wait cuts it short.
 * Oping and exchanging keep an opening or a claim from starting twice.
 */
namespace Driftport.Client.UI;

/// <summary>Opens chests, and shows the chest level and the reward for chest points.</summary>
public partial class UI_Panel_DrawChest
{
    private const float OpeningSeconds = 1.5f;
    private const int PointsToAskAt = 800;

    /// <summary>
    /// Belongs to the latest opening. Once its wait is over, cancelling it changes nothing, and
    /// before the first opening it is null.
    /// </summary>
    private CancellationTokenSource? cts;

    /// <summary>A single claim of the point reward is waiting for its reply.</summary>
    public bool exchanging { get; private set; }

    /// <summary>"Opening": from the tap until the rewards have been shown.</summary>
    public bool Oping { get; private set; }

    public Item SelectChest { get; private set; } = null!;

    public int OpenNum => Draw_Chest.OpenedAtOnce(SelectChest.Data.Num);

    private static Pass Port => Game.Instance.Pass!;

    public static void UpdateChest(UI_Btn_Chest chest, string itemId)
    {
        var held = Game.Instance.FindItemById(itemId).Data.Num;
        chest.m_T_ItemNum.Set("n1", CalcUtils.FormatNumber(held));
        chest.m_Tips.Page = HeroWidgets.Dot(held >= 1);
    }

    /// <summary>
    /// The controller's index picks from ItemIds.Chests, so the pages, the list's children and that
    /// array must share one order.
    /// </summary>
    public Item Select() => Game.Instance.FindItemById(ItemIds.Chests[m_Chest.Index]);

    public void Show()
    {
        SelectChest = Select();
        foreach (var (index, id) in ItemIds.Chests.Index())
            UpdateChest(m_List_Chest.ChildAt<UI_Btn_Chest>(index), id);
        m_T_ChestName.Text = SelectChest.Config.Name;
        m_Btn_OpenChest.m_have.Page = m_have.Page = OpenNum > 0 ? "1" : "0";
        m_Btn_OpenChest.m_T_Chest.Set("n1", CalcUtils.FormatNumberFloor(OpenNum));
        ShowLevel();
        ShowPoints();
        // May do more than draw: if a worthless piece of equipment is waiting, this starts to
        // discard it.
        ShowChoice();
    }

    public void ChestCanSelect(bool yes) => m_List_Chest.Touchable = yes;

    /// <summary>Rattles the chest and then opens it, even if the panel has been closed meanwhile.</summary>
    public async Task OpenChestAnimation()
    {
        if (Oping)
            return;

        // The two flags end at different times. The inner one covers only the wait, and turns off
        // the animation and unlocks the chest list. The outer one lasts until the port has
        // finished, so no second opening can start while the first is still being answered.
        using var busy = Guard.Flag(up => Oping = up);
        using (Guard.Flag(ShowOpening))
        {
            cts = new();
            Audio.Play("chest");
            await Suspense.Hold(OpeningSeconds, cts.Token);
        }

        // Reached after a skipped wait too, since Hold swallows the cancellation. The list was
        // locked meanwhile, so a tap there cannot have swapped the chest.
        await Port.OpenChest(SelectChest.Config.ID);
    }

    /// <summary>Cuts the animation short.</summary>
    public void OpenNow() => cts?.Cancel();

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_List_Chest.ItemClicked.Add(Show);
        m_Btn_OpenChest.Clicked.Add(OpenOrHurry);
        m_Btn_closemin.Clicked.Add(OpenNow);
        m_Btn_closeno.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
        m_Btn_RewardCast.Clicked.Add(ClaimPoints);
        m_Btn_Tips.Clicked.Add(() => Port.UI.m_Rule.Page = "TipsChestRule");
        m_Bar_CastExp.Clicked.Add(() => Port.UI.m_Rule.Page = "TipsChest");
        WireChoice();

        static void Close() => Port.UI.m_function.Page = "no";
    }

    private void OpenOrHurry()
    {
        // While an opening runs, or with no chest to open, the tap only hurries, which does
        // nothing if no wait is under way.
        if (OpenNum > 0 && !Oping)
            OpenChestAnimation().Forget();
        else
            OpenNow();
    }

    private void ShowOpening(bool playing)
    {
        m_Animation.Page = playing ? "on" : "off";
        ChestCanSelect(!playing);
    }

    private void ShowLevel()
    {
        // Exp is a running total, so what earlier levels took is subtracted: with Exp 260,
        // TotalExp 200 and NeedExp 100 the bar stands at 60 of 100.
        m_Bar_CastExp.m_Bar_ChestExp.Max = Chest.ExpConfig.NeedExp;
        m_Bar_CastExp.m_Bar_ChestExp.Value = Chest.Exp - Chest.ExpConfig.TotalExp;
        m_Bar_CastExp.m_T_ChestLv.Text = $"{Chest.Lv}";
    }

    private void ShowPoints()
    {
        m_Bar_CastPoint.Max = Chest.ChestPoint.NeedPoint;
        m_Bar_CastPoint.Value = Chest.Point;
        m_Btn_RewardCast.m_icon.Show(Chest.ChestReward.Config.icon);
        m_Btn_RewardCast.m_T_ItemNum.Set("n1", CalcUtils.FormatNumber(Chest.ChestRewardNum));
        m_Btn_RewardCast.m_Tips.Page = HeroWidgets.Dot(Chest.CanClaim);
        m_Btn_RewardCast.m_Get.SetYes(Chest.CanClaim);
    }

    private async Task ClaimPoints()
    {
        // Too few points bring a toast, and 800 or more bring a question instead of a claim.
        // Between those a single claim is sent, and taps are ignored until its reply is in.
        if (!Chest.CanClaim)
        {
            await Game.Instance.NeedMoreShow(Game.Tables.System_Tips.tips6);
        }
        else if (Chest.Point >= PointsToAskAt)
        {
            Ask(DoubleConfirmModelManage.Chest);
        }
        else if (!exchanging)
        {
            using var busy = Guard.Flag(up => exchanging = up);
            await Port.GainPointItem();
        }
    }

    private static void Ask(DoubleConfirmModelManage question) => Game.Instance.DoubleConfirmShow(question, "en_US");
}
