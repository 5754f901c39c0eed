namespace Driftport.Client.Core;

// The toasts, and the windows that every screen shares. Each window is made when it is first asked for.
public sealed partial class Game
{
    private const float ShortToastSeconds = 1;
    private const float LongToastSeconds = 1.5f;

    private readonly ToastPlaces _toastPlaces = new();

    private int _toasts;

    /// <summary>The tip beside an item cell.</summary>
    public UI_Tips_Item Popup => field ??= UI_Tips_Item.Create();

    public Window<UI_Panel_Dialog> Dialog => field ??= new(UI_Panel_Dialog.Create(), modal: true);

    public UI_Panel_Dialog DialoguePanel => Dialog.Content;

    public Window<UI_Panel_GetReward> Reward => field ??= new(UI_Panel_GetReward.Create(), modal: true);

    /// <summary>The toast.</summary>
    public Window<UI_Lab_Tips> NeedMore => field ??= new(UI_Lab_Tips.Create(), modal: false) { Touchable = false };

    public Window<UI_Panel_DoubleConfirm> DoubleConfirm => field ??= new(UI_Panel_DoubleConfirm.Create(), modal: true);

    public Window<UI_Panel_PlayerInfo> PlayerInfo => field ??= new(UI_Panel_PlayerInfo.Create(), modal: true);

    public Window<UI_Panel_Offline_Reward> Offline =>
        field ??= new(UI_Panel_Offline_Reward.Create(), modal: true);

    public Window<UI_Panel_MailInfo> PanelMail => field ??= new(UI_Panel_MailInfo.Create(), modal: true);

    /// <summary>The power of the adventure troop.</summary>
    public double ShowPower() => Player.troops[0].power;

    public Task TipsShow(string text, float seconds = ShortToastSeconds) => ShowText(text, seconds);

    /// <summary>Says that there is not enough of something.</summary>
    public Task NeedMoreShow(string value)
    {
        NeedMore.Content.m_title.Template = Tables.System_Tips.tips1;
        NeedMore.Content.m_title.Set("n1", value);
        Audio.PlayInterface("deny");
        return ShowToast("normal", LongToastSeconds);
    }

    public Task TipsShowPowerChange(double change)
    {
        NeedMore.Content.m_n12.Show(change, change > 0 ? "yes" : "down");
        return ShowToast(change > 0 ? "battleup" : "battledown", ShortToastSeconds);
    }

    public void ShowPowerChange(double newPower, double oldPower)
    {
        // Rounded, or a gain of 76 could come out a hair short and be shown as 75.
        var change = Math.Round(newPower - oldPower, 6);
        if (Math.Abs(change) >= 1)
            TipsShowPowerChange(change).Forget();
    }

    /// <summary>Opens the reward window, and completes when it has revealed every entry.</summary>
    public Task ShowReward(Draw[] items)
    {
        Reward.Show();
        return Reward.Content.Show(items);
    }

    public void DoubleConfirmShow(DoubleConfirmModelManage model, string text)
    {
        DoubleConfirm.Content.ModelManage(model, text);
        DoubleConfirm.Show();
    }

    public void DoubleConfirmClose() => DoubleConfirm.Hide();

    /// <summary>Chooses the resources that the base's player bar shows.</summary>
    public void ResourceShowChange(string select) => Pass?.UI.m_Panel_Player.m_function.Page = select;

    /// <summary>Opens an item's tip on the side of its cell that has more room, and keeps it on the screen.</summary>
    public void PopupShow(Item_Config config, UI_Btn_Item btn)
    {
        // The cell that had the tip must lose its arrow before the handler is replaced.
        Stage.HidePopup();
        Popup.Show(config);
        Popup.RemovedFromStage.Set(() => btn.m_arrow.Page = "no");

        var below = btn.ScreenBounds.Center.Y < Stage.Root.Height / 2;
        btn.m_arrow.Page = below ? "down" : "up";
        Stage.ShowPopup(Popup, btn, below ? PopupSide.Below : PopupSide.Above);
        Popup.Position = Vector2.Max(Vector2.Zero, Vector2.Min(Popup.Position, Stage.Root.Size - Popup.Size));
    }

    private void ShowRefusal(string message)
    {
        Audio.PlayInterface("deny");
        ShowText(message, LongToastSeconds).Forget();
    }

    private Task ShowText(string text, float seconds)
    {
        NeedMore.Content.m_title.Text = text;
        return ShowToast("normal", seconds);
    }

    /// <summary>
    /// Keeps the toast off the titles and buttons in front for as long as it shows, since what is in front may change
    /// meanwhile: a refused fight opens its verdict after the refusal has been told. After the UI's update, so that
    /// the toast is drawn where the frame's changes leave room.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Before the first toast, its window is not yet made.
        if (_toasts > 0 && NeedMore.IsShowing)
            KeepToastClear();
    }

    private void KeepToastClear()
    {
        // The wait overlay of a refused operation is still up, and comes down at once.
        var content = NeedMore.Content;
        var (shift, band) = (content.Position.Y, content.m_n16.ScreenBounds);
        content.Position = new(0, _toastPlaces.ClearShift(Stage, band with { Y = band.Y - shift }, shift, Internet));
    }

    private async Task ShowToast(string page, float seconds)
    {
        var toast = ++_toasts;
        NeedMore.Content.m_tips.Page = page;
        NeedMore.Show();

        // Each toast starts from its own place, and is drawn clear of what is in front from its first frame.
        NeedMore.Content.Position = Vector2.Zero;
        KeepToastClear();
        await Frames.Delay(seconds);

        // A later toast has taken the window over, and gets its full time.
        if (toast == _toasts)
            NeedMore.Hide();
    }
}
