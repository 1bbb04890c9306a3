/*
 * Checks that lifting a tap on a window button raises the blocker Hold, which swallows further
 * taps until sg_hold_time seconds of stage time have passed. OpenButtonWindow hands over the
 * button, its click counter and the blocker, and the tests then drive taps and time by hand. The
 * hold time is static, so the tests that need one set it before they open the window.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class EventHolderTests : UiClientTest
{
    /// <summary>
    /// The click count comes back as a function because the listener raises a captured local; a
    /// returned int would be a copy stuck at 0.
    /// </summary>
    private (SceneObject button, Func<int> clicks, SceneObject blocker) OpenButtonWindow()
    {
        WriteWindow("Prefab/Test/Button");
        var root = PlaceRoot();
        var window = UIViewWindows.ShowWindows("Prefab/Test/Button", default, 1, IWindowsLayer.WinLevel1)!;
        var button = window.FindChild("Button")!;
        int clicks = 0;
        button.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        return (button, () => clicks, root.SceneObject.FindChild("InitMgr/Hold")!);
    }

    [Fact]
    public void After_a_lift_taps_reach_nothing_for_the_hold_time()
    {
        EventHolder.sg_hold_time = 0.3f;
        var (button, clicks, blocker) = OpenButtonWindow();

        TestInput.Tap(button);
        Assert.Equal(1, clicks());
        Assert.True(blocker.ActiveSelf);

        TestInput.TapOver(button); // the hold's blocker over it is what takes the tap
        Assert.Equal(1, clicks());

        Stage.StepSeconds(0.3);
        Assert.False(blocker.ActiveSelf);
        TestInput.Tap(button);
        Assert.Equal(2, clicks());
    }

    [Fact]
    public void A_lift_while_the_blocker_shows_does_not_extend_it()
    {
        EventHolder.sg_hold_time = 0.3f;
        var (button, _, blocker) = OpenButtonWindow();

        TestInput.Tap(button);
        Stage.StepSeconds(0.15);
        TestInput.TapOver(button); // a lift on the blocker itself
        Assert.True(blocker.ActiveSelf);

        // 0.15 + 0.15 reaches the 0.3 s counted from the first lift. Had the second lift restarted
        // the hold, it would run until 0.45 and the blocker would still show.
        Stage.StepSeconds(0.15);

        Assert.False(blocker.ActiveSelf);
    }

    [Fact]
    public void Without_a_hold_time_every_tap_goes_through()
    {
        var (button, clicks, blocker) = OpenButtonWindow();

        TestInput.Tap(button);
        TestInput.Tap(button);

        Assert.Equal(2, clicks());
        Assert.False(blocker.ActiveSelf);
    }

    [Theory]
    [InlineData("300", 0.3f)]
    [InlineData("5000", 1f)]
    [InlineData("0", 0f)]
    [InlineData("not a number", 0.5f)]
    [InlineData(null, 0.5f)]
    public void The_hold_time_comes_from_milliseconds_capped_at_one_second(string? variable, float seconds)
    {
        // 0.5 matches none of the numeric rows, so the unparsable and null rows pass only if the
        // old value is kept. "300" gives 300 / 1000 = 0.3, and "5000" gives 5, cut to 1.
        EventHolder.sg_hold_time = 0.5f;

        EventHolder.SetHoldTime(variable);

        Assert.Equal(seconds, EventHolder.sg_hold_time, 4);
    }
}
