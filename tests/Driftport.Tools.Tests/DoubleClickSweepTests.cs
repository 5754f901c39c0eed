using Driftport.Driver;
using Driftport.Tools.Sweep;

namespace Driftport.Tools.Tests;

/// <summary>
/// A double click on a control of the pictures' screens, 50 or 150 ms apart, does what one click does and no more,
/// unless the control repeats by design.
/// </summary>
public sealed class DoubleClickSweepTests
{
    /// <summary>
    /// One screen in so many is swept here, each control at one of the gaps, to keep within a few minutes; the tool's
    /// sweep takes every screen and both gaps.
    /// </summary>
    private const int OneScreenIn = 4;

    [Fact]
    public void NoControlOfTheScreensSweptDoesMoreOnADoubleClickThanOnOneClick()
    {
        var sweep = new DoubleClickSweep { TakesGapsInTurn = true };
        foreach (var screen in SweepCommand.Screens(oneIn: OneScreenIn))
            sweep.Sweep(screen);

        Assert.InRange(sweep.Swept, 300, int.MaxValue);
        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Fact]
    public void ALevelUpIsLeftOutForItActsAgainAsTheSweepFindsWhenItIsLeftIn()
    {
        var screen = Assert.Single(SweepCommand.Screens("heroes-level"));
        const string LevelUp = "UI_Panel_Main/Panel_HeroInfo/Btn_LvUp";

        var sweep = new DoubleClickSweep { Chooses = name => name == LevelUp };
        sweep.Sweep(screen);
        Assert.Equal(0, sweep.Swept);
        Assert.Equal([LevelUp], sweep.Repeating);

        var leftIn = new DoubleClickSweep { Chooses = name => name == LevelUp, SweepsRepeating = true };
        leftIn.Sweep(screen);
        Assert.Equal(
            DoubleClickSweep.Gaps.Select(gap => (gap, "sends HeroUp as well")),
            leftIn.Faults.Select(fault => (fault.Gap, fault.What)));
    }
}
