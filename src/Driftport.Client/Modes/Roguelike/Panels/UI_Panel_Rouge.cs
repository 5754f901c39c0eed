namespace Driftport.Client.UI;

/// <summary>The root screen of the roguelike: the day's clock, the function pages and the page of a node.</summary>
public sealed partial class UI_Panel_Rouge
{
    private Countdown _dayLeft = null!;
    private TimedRequest _renewal = null!;
    private bool _leaving;

    /// <summary>Closes whatever is open. A run that is over keeps its notice.</summary>
    public void BackToRougeMainUI()
    {
        m_Function.Page = Rouge.Instance.RougeGameState == RougeGameState.GameOver ? "end" : "no";
        m_Event.Page = "no";
    }

    public void ShowRougeEventNode(RougeEventNode node)
    {
        var type = node.Event_Config!.RougeEventType;
        m_Event.Page = type == RougeEventType.boss ? "battle" : type.ToString();
        Action<RougeEventNode> show = type switch
        {
            RougeEventType.cure => m_Panel_RougeCure.Show,
            RougeEventType.reborn => m_Panel_RougeReborn.Show,
            RougeEventType.chest => m_Panel_RougeChest.Show,
            RougeEventType.hero => m_Panel_RougeHero.Show,
            RougeEventType.shop => m_Panel_RougeShop.Show,
            _ => m_Panel_RougeBattle.Show,
        };
        show(node);
    }

    /// <summary>Counts down to midnight, and renews a run that has expired.</summary>
    public void UpDateRushTime()
    {
        var now = MiniGameServer.Utc;
        _dayLeft.Show(now.Date.AddDays(1) - now);
        if (Rouge.RougeExpired && !_leaving)
            _renewal.Send();
    }

    /// <summary>Changes scenes; neither the screen nor the map takes a touch meanwhile.</summary>
    public void LeaveFor(string scene)
    {
        Halt();
        SceneLoader.LoadScene(scene).Forget();
    }

    partial void Init()
    {
        _dayLeft = new Countdown(m_T_Time, variable: "n1");
        _renewal = new TimedRequest(RenewRun);
        m_Btn_Back.Clicked.Add(() => LeaveFor(Game.Instance.AdventureSceneName));
        m_Btn_Tips.Clicked.Add(() => m_Function.Page = "Tips");
        OpensPage(m_List_FunctionBtn.Children[0], "hero", m_Panel_RougeHeroList.Show);
        OpensPage(m_List_FunctionBtn.Children[1], "buff", m_Panel_RougeBuffList.Show);
        OpensPage(m_Btn_Store, "store", m_Panel_RougeStore.Show);

        m_Panel_Tips.CoversMap(m_Panel_Tips.m_Btn_Close, m_Panel_Tips.m_n0);
    }

    private void OpensPage(Widget button, string page, Action show) => button.Clicked.Add(() =>
    {
        m_Function.Page = page;
        show();
    });

    private async Task RenewRun()
    {
        using (Guard.Untouchable(this))
            await Game.Instance.RefreshRouge();

        Halt();
    }

    private void Halt() => (_leaving, Touchable, Game.RougeGameStop) = (true, false, true);
}
