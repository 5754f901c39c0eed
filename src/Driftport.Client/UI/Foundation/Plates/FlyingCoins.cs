/*
 * Plays the collecting effect: coins burst from a picture, fly to a counter and remove themselves,
 * while a label with the amount rises from the same spot. Only the display is touched; the
 * counter's value is not changed here.
 */
namespace Driftport.Client.UI;

/// <summary>A handful of coins that jump out of a plate and stream into a counter.</summary>
public static class FlyingCoins
{
    private const int Count = 7;
    private const float Side = 40;
    private const float JumpSeconds = 0.28f;
    private const float FlightSeconds = 0.42f;
    private const float Stagger = 0.04f;

    /// <summary>Above the player bar, below the pop-ups.</summary>
    private const int Layer = 4;

    /// <summary>The coins look like <paramref name="source"/>; the amount rises from where it stands.</summary>
    public static void Launch(Component screen, Image source, Widget counter, string amount)
    {
        var from = source.ScreenBounds.Center;
        var box = counter.ScreenBounds;
        // Aims half the counter's height in from its left edge: a box at x 100 that is 40 high
        // gives x 120.
        var to = new Vector2(box.X + box.Height / 2, box.Center.Y);
        Audio.Play("collect");
        for (var i = 0; i < Count; i++)
        {
            var coin = screen.Add(new Image
            {
                Source = source.Source,
                Size = new Vector2(Side),
                Touchable = false,
                SortingOrder = Layer,
            });
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            // Spreads the coins evenly round a flattened ring, even ones reaching 78 and odd ones
            // 52.
            var apex = from + new Vector2(sin, cos * 0.7f) * (i % 2 == 0 ? 78 : 52);
            coin.PinTo(from);
            // The jumps end together, but each flight lasts 0.04 seconds longer than the one
            // before, so the last coin lands after 0.28 + 0.66 = 0.94 seconds.
            Tweener.Sequence(
                    Tweener.To(from, apex, JumpSeconds, coin.PinTo).Eased(Ease.BackOut),
                    Tweener.To(apex, to, FlightSeconds + i * Stagger, coin.PinTo).Eased(Ease.QuadIn))
                .Then(coin.RemoveFromParent);
        }

        ShowAmount(screen, from, amount);
    }

    private static void ShowAmount(Component screen, Vector2 from, string amount)
    {
        var label = screen.Add(UI_Lab_Gain.Create());
        (label.SortingOrder, label.Touchable) = (Layer, false);
        label.Title = "+" + amount;
        label.PinTo(from);
        label.m_Rise.Play(label.RemoveFromParent);
    }
}
