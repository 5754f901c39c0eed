namespace Driftport.Client.UI;

/// <summary>The face of the slot machine.</summary>
public sealed partial class UI_Panel_SlotIn
{
    public UI_List_Slot[] Reels => [m_List_1, m_List_2, m_List_3, m_List_4];

    // A machine that has not been played must not show a winning line.
    partial void Init()
    {
        foreach (var (index, reel) in Reels.Index())
            reel.m_List_Reward.ScrollTo(Reels.Length - 1 - index);
    }
}
