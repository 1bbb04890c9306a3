/*
 * Drives a SeeConstr tab bar with five tabs and six windows and checks which windows show, which
 * tabs accept presses and which sprite each tab carries. The constructor builds the bar once per
 * test, hands it the tabs and windows, and steps a frame so the component has started before a
 * test acts. Tests then either tap a tab or call MoveFunction, which enters switch mode on one
 * call and leaves it on the next.
 */
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class SeeConstrTests : WidgetTest
{
    private readonly Sprite _chosen = Picture("5_biaoqian_2"), _free = Picture("5_biaoqian_1"), _tab1 = Picture("tab1");
    private readonly SeeConstr _bar;
    private readonly Button[] _tabs;
    private readonly SceneObject[] _windows;
    private int _clears;

    public SeeConstrTests()
    {
        // The two tab pictures are static fields, so they are set for each test before the
        // component gets its first frame.
        ImageGetTool.sprPathFreeSelect = _chosen;
        ImageGetTool.sprPathFreeNoSelect = _free;
        var bar = Child(Canvas, "Bar", w: 1000, h: 100);
        _tabs = Enumerable.Range(0, 5).Select(i => ButtonOn(bar, "Tab" + i, x: -400 + 200 * i)).ToArray();
        _tabs[1].Image!.Sprite = _tab1;
        _tabs[2].OnClick.AddListener(() => _clears++);
        _windows = Enumerable.Range(0, 6).Select(i => new SceneObject("Window" + i)).ToArray();
        // One window starts hidden so that restoring the earlier state can be told apart from
        // showing everything: index 4 must still be false after switch mode ends.
        _windows[4].SetActive(false);
        _bar = bar.AddComponent<SeeConstr>();
        _bar.otherSC = _tabs;
        _bar.Window = _windows;
        Stage.Step();
    }

    private static Sprite Picture(string name) => new(name, new Texture2D(2, 2), new RectF(0, 0, 2, 2));

    private bool[] Shown => _windows.Select(w => w.Active).ToArray();

    [Fact]
    public void The_clear_tab_flashes_as_chosen_for_0_2_s_and_ignores_a_second_press_meanwhile()
    {
        TestInput.Tap(_tabs[2]);
        Assert.Same(_chosen, _tabs[2].Image!.Sprite);
        Assert.False(_tabs[2].Enabled);

        // The tab is disabled during the flash, so this tap must not reach the listener and the
        // count stays at 1.
        TestInput.Tap(_tabs[2]);
        Assert.Equal(1, _clears);

        Stage.StepSeconds(0.2);
        Assert.Same(_free, _tabs[2].Image!.Sprite);
        Assert.True(_tabs[2].Enabled);
        TestInput.Tap(_tabs[2]);
        Assert.Equal(2, _clears);
    }

    [Fact]
    public void Switch_mode_hides_the_windows_but_one_and_leaving_it_restores_them()
    {
        _bar.MoveFunction(null);

        Assert.True(_bar.isAgain);
        Assert.Equal([false, false, true, false, false, false], Shown);
        Assert.Equal(4, _bar.indexSC);
        Assert.All(_tabs, t => Assert.False(t.Enabled));
        Assert.Same(_chosen, _tabs[4].Image!.Sprite);

        _bar.MoveFunction(null);

        Assert.Equal([true, true, true, true, false, true], Shown);
        Assert.All(_tabs, t => Assert.True(t.Enabled));
        Assert.Same(_free, _tabs[4].Image!.Sprite);
        Assert.Same(_tab1, _tabs[1].Image!.Sprite);
    }

    [Fact]
    public void Without_windows_only_the_mode_flips()
    {
        _bar.Window = [];

        _bar.MoveFunction(null);

        Assert.True(_bar.isAgain);
        Assert.All(_tabs, t => Assert.True(t.Enabled));
    }
}
