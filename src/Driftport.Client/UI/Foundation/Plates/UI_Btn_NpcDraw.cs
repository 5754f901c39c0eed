namespace Driftport.Client.UI;

/// <summary>The gift that rises over a walking character who has been tapped.</summary>
public partial class UI_Btn_NpcDraw : IWorldPlate
{
    private const float RevealSeconds = 0.4f;

    public async Task Show(Draw_Npc drawNpcConfig)
    {
        await Frames.Delay(RevealSeconds);

        var (itemId, amount) = GiftOf(drawNpcConfig);
        if (amount <= 0)
            return;

        m_icon.Show(Game.Instance.FindItemById(itemId).Config.icon);
        Title = CalcUtils.FormatNumberFloor(amount);
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        Visible = true;
        m_Out.Play(() => Visible = false);
    }

    /// <summary>Minutes of income if the row gives any, otherwise its first item.</summary>
    private static (string ItemId, double Amount) GiftOf(Draw_Npc row) => row switch
    {
        { RewardNum: { id: ItemIds.Gold or ItemIds.Experience } minutes } =>
            (minutes.id, Game.Instance.MinuteProduct(minutes.id) * minutes.num),
        { ItemNum: [var item, ..] } => (item.id, item.num),
        _ => ("", 0),
    };

    partial void Init() => Visible = false;
}
