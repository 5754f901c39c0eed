using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Base;

/// <summary>
/// A finger or a touchpad slips a few pixels between press and release. A control still clicks, as on a desktop; a
/// building keeps the world's rule, whose reach is four of the window's pixels at any size.
/// </summary>
public sealed class WobbleTests
{
    [Theory]
    [InlineData(540, 3)]
    [InlineData(540, 5)]
    [InlineData(720, 5)]
    [InlineData(1080, 5)]
    public void ASlipOutAndBackStillClicksAButtonAndAListsCell(int width, float pixels)
    {
        using var game = GameDriver.Start(Saves.MidGame(), new() { PixelWidth = width });

        Wobble(game, Root.m_Btn_Function_2.ScreenBounds.Center, pixels);
        Assert.True(Root.m_Panel_HeroList.IsOnScreen);

        Wobble(game, CardOf(Juno).ScreenBounds.Center, pixels);
        Assert.True(Detail.IsOnScreen);
    }

    [Theory]
    [InlineData(540, 0, true)]
    [InlineData(540, 3, true)]
    [InlineData(540, 5, false)]
    [InlineData(720, 3, true)]
    [InlineData(720, 5, false)]
    [InlineData(1080, 3, true)]
    [InlineData(1080, 5, false)]
    public void ABuildingTakesASlipWithinFourPixelsOfTheWindowAtAnySize(int width, float pixels, bool opens)
    {
        using var game = GameDriver.Start(Saves.MidGame(), new() { PixelWidth = width });

        Wobble(game, MathUtils.WorldToCanvasPosition(Game.Instance.Pass!.Buildings[0].Object.Position), pixels);
        game.Settle();

        Assert.Equal(opens ? "Building" : "no", Root.m_mainfunction.Page);
    }

    /// <summary>Presses, slips along x by so many of the window's pixels, comes back and releases.</summary>
    private static void Wobble(GameDriver game, Vector2 point, float pixels)
    {
        game.Wait(UiStage.SettleSeconds);
        game.DragOutAndBack(point, point + new Vector2(pixels / Current.Screen.PixelScale, 0), 1);
    }
}
