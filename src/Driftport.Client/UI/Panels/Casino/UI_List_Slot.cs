namespace Driftport.Client.UI;

/// <summary>One reel: an endless strip of the four symbols.</summary>
public sealed partial class UI_List_Slot
{
    private const float TurnsPerSecond = 3;

    /// <summary>The symbols' items, in the order of the strip. The third is a random red shard.</summary>
    public static List<string> Symbols { get; } =
        [ItemIds.CasinoExperience, ItemIds.CasinoBadge, "随机红色碎片", ItemIds.CasinoCoin];

    /// <summary>Turns the reel, slower and slower, until a place of the strip is on the pay line.</summary>
    public async Task ScrollSlot(int index1, float seconds)
    {
        var strip = m_List_Reward.Scroll!;
        var pitch = m_List_Reward.Children[0].Height;
        var passed = MathF.Round(seconds * TurnsPerSecond) * Symbols.Count;

        // The strip repeats itself, so starting whole turns further on changes nothing that can be seen.
        var from = strip.Position + passed * pitch;
        await Tweener.To(from, index1 * pitch, seconds, position => strip.MoveTo(position, animate: false))
            .Eased(Ease.QuadOut);
        m_t0.Play();
        Audio.Play("reel");
    }

    partial void Init()
    {
        m_List_Reward.MakeVirtual<UI_Lab_SlotItem>((cell, index) => cell.m_Item.Index = index, loop: true);
        m_List_Reward.Count = Symbols.Count;
    }
}
