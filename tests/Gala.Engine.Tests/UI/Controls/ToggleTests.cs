/*
 * Taps toggles on a test canvas and checks which of them are on afterwards and what their
 * listeners heard. MakeTabs builds a row of toggles sharing one ToggleGroup and logs each change
 * as index:value, so a test can check the order of events as well as the end state. The group
 * tests run one frame with Stage.Step before they look, which gives the group its chance to
 * enforce its rule. The last test builds a toggle with no group and taps it directly.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class ToggleTests : UiTest
{
    private (ToggleGroup Group, Toggle[] Toggles, List<string> Log) MakeTabs(bool allowSwitchOff, int count = 3)
    {
        var c = MakeCanvas();
        var group = c.SceneObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            // Centres are 300 apart and tabs 200 wide, so neighbours leave a gap of 100 and a tap
            // on one cannot land on another.
            var img = ImageAt(c, "Tab" + i, new(-300 + 300 * i, 0), new(200, 100));
            var mark = ImageAt(img.SceneObject, "Mark", Vector2.Zero, new(50, 50));
            var t = img.SceneObject.AddComponent<Toggle>();
            t.Graphic = mark;
            t.Group = group;
            // The loop variable is shared by all the lambdas, so each needs its own copy;
            // capturing i would make every listener log the final count.
            int n = i;
            t.OnValueChanged.AddListener(on => log.Add($"{n}:{on}"));
            toggles[i] = t;
        }
        return (group, toggles, log);
    }

    [Fact]
    public void A_group_that_may_not_be_all_off_starts_with_the_first_on_and_keeps_one_on()
    {
        var (_, t, log) = MakeTabs(allowSwitchOff: false);
        Stage.Step();
        Assert.Equal([true, false, false], t.Select(x => x.IsOn));

        TestInput.Tap(t[2]);
        Assert.Equal([false, false, true], t.Select(x => x.IsOn));

        TestInput.Tap(t[2]); // tapping the one that is on changes nothing
        Assert.Equal([false, false, true], t.Select(x => x.IsOn));
        // The frame turns on toggle 0, then the tap reports the old toggle going off before the
        // new one coming on. The second tap on toggle 2 adds no entry.
        Assert.Equal(["0:True", "0:False", "2:True"], log);
    }

    [Fact]
    public void A_group_that_allows_switching_off_can_end_with_none_on()
    {
        var (group, t, _) = MakeTabs(allowSwitchOff: true);
        Stage.Step();
        Assert.False(group.AnyTogglesOn());

        TestInput.Tap(t[1]);
        TestInput.Tap(t[1]);

        Assert.Equal([false, false, false], t.Select(x => x.IsOn));
    }

    [Fact]
    public void The_mark_shows_by_alpha_and_setting_without_notify_is_silent()
    {
        var (_, t, log) = MakeTabs(allowSwitchOff: true);
        Stage.Step();

        t[0].SetIsOnWithoutNotify(true);

        Assert.Empty(log);
        Assert.Equal(1f, t[0].Graphic!.TintColor.A);
        Assert.Equal(0f, t[1].Graphic!.TintColor.A);
        // The mark is hidden by a tint alpha of 0, not by deactivating its object.
        Assert.True(t[1].Graphic!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_toggle_without_group_flips_on_every_tap()
    {
        var c = MakeCanvas();
        var t = ImageAt(c, "T", Vector2.Zero, new(100, 100)).SceneObject.AddComponent<Toggle>();

        TestInput.Tap(t);
        Assert.True(t.IsOn);
        TestInput.Tap(t);
        Assert.False(t.IsOn);
    }
}
