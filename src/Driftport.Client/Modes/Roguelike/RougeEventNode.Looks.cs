namespace Driftport.Client.Roguelike;

// A tile has a dim look and a lit one, each a slab with the event's icon on it.
public sealed partial class RougeEventNode
{
    private const float FadeSeconds = 1;

    /// <summary>The name of a look's slab ("base 2").</summary>
    private const string Slab = "基础2";

    private Sprite[] icon = [];

    public TileState State { get; private set; } = TileState.Pending;

    public SceneObject Shadow { get; }

    public SceneObject Light { get; }

    /// <summary>Whether the event can be made out before it is within reach.</summary>
    private bool IsSeenFromAfar => Event_Config is { Visible: true };

    /// <summary>Fades to the look of a state, and completes with the fade.</summary>
    public Task SetState(TileState state)
    {
        Label(state, iconVisible: state == TileState.Wait);
        if (state == TileState.Wait)
            ShowAtOnce(lit: true, dim: false);

        (state is TileState.Wait or TileState.Current ? OpenIn(Light) : CloseOut(Light)).Forget();
        return state == TileState.Pending ? OpenIn(Shadow) : CloseOut(Shadow);
    }

    /// <summary>Takes the look of a state at once.</summary>
    public void SetState2(TileState state)
    {
        Label(state, iconVisible: state == TileState.Wait);
        ShowAtOnce(lit: state is TileState.Wait or TileState.Current, dim: state == TileState.Pending);
    }

    /// <summary>Takes the look that every tile has when a level opens.</summary>
    public void SetPendingInBegin()
    {
        Label(TileState.Pending, IsSeenFromAfar);
        ShowAtOnce(lit: false, dim: true);
    }

    private static async Task OpenIn(SceneObject look)
    {
        look.Active = true;
        await look.Find(Slab)!.FadeTo(0, FadeSeconds);
    }

    private static async Task CloseOut(SceneObject look)
    {
        await look.Find(Slab)!.FadeTo(1, FadeSeconds);
        look.Active = false;
    }

    private static void OpenIn2(SceneObject look) => look.Active = true;

    private static void CloseOut2(SceneObject look) => look.Active = false;

    private void InitIcon()
    {
        icon = [IconOf(Shadow), IconOf(Light)];
        foreach (var sprite in icon)
            sprite.Picture = Event_Config is null ? null : Current.Host.Pictures.Get(Event_Config.icon.ToString());

        static Sprite IconOf(SceneObject look) => look.Find("Event")!.Children[0].Get<Sprite>()!;
    }

    private void SetIconVisible(bool visible)
    {
        foreach (var sprite in icon)
            sprite.Object.Active = visible;
    }

    private void ShowAtOnce(bool lit, bool dim)
    {
        Action<SceneObject> light = lit ? OpenIn2 : CloseOut2, shadow = dim ? OpenIn2 : CloseOut2;
        light(Light);
        shadow(Shadow);
    }

    private void Label(TileState state, bool iconVisible)
    {
        State = state;
        SetIconVisible(iconVisible);
        info.m_Visible.Page = state switch
        {
            TileState.Wait when Event_Config is not null => "light",
            TileState.Pending when IsSeenFromAfar => "shadow",
            _ => "no",
        };
    }
}
