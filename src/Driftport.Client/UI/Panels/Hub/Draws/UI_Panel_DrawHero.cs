namespace Driftport.Client.UI;

/// <summary>Turns the cards of a hero draw one by one, and offers to draw again.</summary>
public partial class UI_Panel_DrawHero
{
    private const float PauseSeconds = 0.2f;
    private const float OpeningSeconds = 2;
    private const float CardSeconds = 0.8f;

    private CancellationTokenSource cancellationTokenSource = new();
    private int _reveals;

    public UI_Btn_Card Card1 => m_draw1;

    public UI_Btn_Card[] Cards10 => field ??= [m_1, m_2, m_3, m_4, m_5, m_6, m_7, m_8, m_9, m_10];

    /// <summary>The entries of the latest draw.</summary>
    public Draw[]? Items { get; private set; }

    /// <summary>Whether every card is face up.</summary>
    public bool ShowAll => m_Cards.Page == "shown";

    public bool Show1Mode => m_draw.Page == "1";

    /// <summary>Present while the reveal waits for a new hero's window, which completes it as it closes.</summary>
    public TaskCompletionSource<bool>? CreateHeroGetWindowTcs { get; set; }

    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    /// <summary>Runs the reveal, in place of any that is still running.</summary>
    public async Task Show(Draw[] items)
    {
        var reveal = ++_reveals;
        LayFaceDown(items);
        foreach (var (index, entry) in Entries(items).Index())
        {
            if (!ShowAll)
                await Frames.Delay(PauseSeconds);
            if (Revealing() && CardAt(index) is { } card)
            {
                await ShowDrawAnimation(card, cancellationTokenSource.Token, index);
                if (Revealing())
                    Turn(card, entry.Item, entry.Transformed);
            }

            if (reveal != _reveals)
                return;
            if (entry.IsNew)
                await Greet(Game.Instance.FindHeroByCardID(entry.Item.id));
        }

        await Frames.Delay(PauseSeconds);
        if (Revealing())
            m_Cards.Page = "shown";

        bool Revealing() => reveal == _reveals && !ShowAll;
    }

    /// <summary>The skip. The reveal still greets the new heroes that it has not come to.</summary>
    public void ShowAllRewardsInstantly()
    {
        if (Items is null)
            return;

        StopAnimations();
        foreach (var (index, entry) in Entries(Items).Index())
            CardAt(index)?.Show(entry.Item, entry.Transformed);
        m_Cards.Page = "shown";
        Audio.Play("reward");
    }

    /// <summary>Shakes a card; before the first one, the ship beams them all down.</summary>
    public async Task ShowDrawAnimation(UI_Btn_Card cardUi, CancellationToken cancellationToken, int index)
    {
        if (index < 1)
        {
            m_Ani.Page = "start";
            Audio.Play("draw");
            await Suspense.Hold(OpeningSeconds, cancellationToken);
            if (cancellationToken.IsCancellationRequested)
                return;

            m_Ani.Page = "no";
            m_Cards.Page = "turning";
        }

        cardUi.m_Ani.SetYes(true);
        await Suspense.Hold(CardSeconds, cancellationToken);
        cardUi.m_Ani.SetYes(false);
    }

    /// <summary>Copies the prices from the store's buttons, which the draw-again buttons stand for.</summary>
    public void RefreshItem()
    {
        var store = Root.m_Panel_Store;
        m_Btn_Draw1.m_icon.Show(store.DrawCost1.Config.icon);
        m_Btn_Draw1.Title = store.m_Btn_Draw1.m_title.Text;
        m_Btn_Draw1.m_standard.SetYes(!store.needMore1);
        m_Btn_Draw10.m_icon.Show(store.DrawCost10.Config.icon);
        m_Btn_Draw10.Title = store.m_Btn_Draw10.m_title.Text;
        m_Btn_Draw10.m_standard.SetYes(!store.needMore10);
    }

    /// <summary>Only the first copy of a card that the player lacked is new; any other turns into shards.</summary>
    private static List<DrawnCard> Entries(Draw[] items)
    {
        var hub = Game.Instance;
        var completeHeroCardList = hub.FirstHeroCards(items);
        return
        [
            .. from item in items
               let isNew = completeHeroCardList.Remove(item.id)
               select new DrawnCard(
                   item, isNew, !isNew && hub.FindItemById(item.id).Config.ItemType == ItemType.英雄整卡),
        ];
    }

    private static void Turn(UI_Btn_Card card, Draw item, bool transformed)
    {
        card.Show(item, transformed);
        Audio.Play("reveal");
    }

    partial void Init()
    {
        m_n0.Clicked.Add(SkipOrClose);
        m_n34.Clicked.Add(SkipOrClose);
        m_Btn_Confirm.Clicked.Add(SkipOrClose);
        m_Btn_Confirm.AnswersEscape(WayBack.Close);

        // The layout offers these two only once every card is face up.
        m_Btn_Draw1.Clicked.Add(() => Root.m_Panel_Store.m_Btn_Draw1.Click());
        m_Btn_Draw10.Clicked.Add(() => Root.m_Panel_Store.m_Btn_Draw10.Click());
    }

    /// <summary>An entry beyond the last card has none.</summary>
    private UI_Btn_Card? CardAt(int index) => Show1Mode ? index == 0 ? Card1 : null : Cards10.ElementAtOrDefault(index);

    private void LayFaceDown(Draw[] items)
    {
        StopAnimations();
        RefreshItem();
        Items = items;
        m_Cards.Page = "sealed";
        foreach (var (index, item) in items.Index())
        {
            if (item.num < 1 || CardAt(index) is not { } card)
                continue;

            card.m_type.Page = "complete";
            card.Fold(item);
        }
    }

    private void StopAnimations()
    {
        cancellationTokenSource.Cancel();
        cancellationTokenSource = new();
        m_Ani.Page = "no";
        foreach (var card in Cards10.Append(Card1))
            card.m_Ani.SetYes(false);
    }

    private async Task Greet(Hero hero)
    {
        if (ShowAll)
        {
            Game.Instance.CreateHeroGetWindow(hero);
            return;
        }

        await Frames.Delay(PauseSeconds);
        var closed = CreateHeroGetWindowTcs = new();
        Game.Instance.CreateHeroGetWindow(hero);
        await closed.Task;
    }

    private void SkipOrClose()
    {
        if (ShowAll)
            Root.m_mainfunction.Page = "no";
        else
            ShowAllRewardsInstantly();
    }
}
