namespace Driftport.Client.UI;

/// <summary>One reel: an endless strip of the four symbols.</summary>
public sealed partial class UI_List_Slot
{
    private const int LeastSteps = 40;
    private const float StepSeconds = 0.05f;

    /// <summary>The symbols' items, in the order of the strip. The third is a random red shard.</summary>
    public static List<string> Symbols { get; } =
        [ItemIds.CasinoExperience, ItemIds.CasinoBadge, "随机红色碎片", ItemIds.CasinoCoin];

    /// <summary>Turns the reel step by step, and then puts a place of the strip on the pay line.</summary>
    public async Task ScrollSlot(int index1)
    {
        var start = Clock.Time;
        for (var step = 1; step <= index1 + LeastSteps; step++)
        {
            m_List_Reward.Scroll!.Step(-1, animate: true);

            // Timed from the start: waits that were each rounded up to a frame would outlast the roll.
            var due = start + step * StepSeconds;
            await Frames.Until(() => Clock.Time >= due);
        }

        m_List_Reward.ScrollTo(index1);
        m_t0.Play();
        Audio.Play("reel");
    }

    partial void Init()
    {
        m_List_Reward.MakeVirtual<UI_Lab_SlotItem>((cell, index) => cell.m_Item.Index = index, loop: true);
        m_List_Reward.Count = Symbols.Count;
    }
}
