/*
 * Checks a UguiButtonChange tab group, in which the chosen tab is locked by making it
 * non-interactable and the others stay free. The constructor puts four labelled buttons under a
 * bar, adds the group, counts its OnclickEvent and steps a frame so that it starts. The tests
 * choose tabs by tap, by code or by switching the bar off and on, then compare IndexCurr, the
 * locked tabs and the event count.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class UguiButtonChangeTests : WidgetTest
{
    private readonly SceneObject _bar;
    private readonly Button[] _tabs;
    private readonly UguiButtonChange _group;
    private int _events;

    public UguiButtonChangeTests()
    {
        _bar = Child(Canvas, "Bar", w: 800, h: 100);
        _tabs = Enumerable.Range(0, 4).Select(i => ButtonOn(_bar, "Tab" + i, x: -300 + 200 * i)).ToArray();
        // ButtonContent writes into these labels, so each tab needs one as a child.
        foreach (var tab in _tabs) new SceneObject("Label", tab.Transform).AddComponent<Text>();
        _group = _bar.AddComponent<UguiButtonChange>();
        _group.OnclickEvent += () => _events++;
        Stage.Step();
    }

    private Button[] Locked => _tabs.Where(t => !t.Interactable).ToArray();

    [Fact]
    public void The_group_takes_its_buttons_and_locks_the_first()
    {
        Assert.Equal(_tabs, _group.buttonArray);
        Assert.Equal([_tabs[0]], Locked);
        // The first tab is locked from the start, but the index stays at -1 until a tab is really
        // chosen.
        Assert.Equal(-1, _group.IndexCurr);
    }

    [Fact]
    public void Tapping_a_tab_locks_it_frees_the_last_and_raises_one_event()
    {
        TestInput.Tap(_tabs[2]);

        Assert.Equal(2, _group.IndexCurr);
        Assert.Equal([_tabs[2]], Locked);
        Assert.Equal(1, _events);

        // A locked tab does not take taps, so the count stays at 1.
        TestInput.Tap(_tabs[2]);
        Assert.Equal(1, _events);
    }

    [Fact]
    public void Enabled_again_the_group_chooses_the_first_tab_with_one_event()
    {
        TestInput.Tap(_tabs[2]);
        // The tap has already raised an event; clearing the count leaves just those caused by
        // enabling the bar again.
        _events = 0;

        _bar.SetActive(false);
        _bar.SetActive(true);

        Assert.Equal(0, _group.IndexCurr);
        Assert.Equal([_tabs[0]], Locked);
        Assert.Equal(1, _events);
    }

    [Fact]
    public void Told_to_keep_its_tab_the_group_keeps_it_when_enabled_again()
    {
        TestInput.Tap(_tabs[2]);
        // Without this call, enabling the bar would go back to tab 0 and raise an event, as the
        // test above shows.
        _group.OnClickIndexCurr();
        _events = 0;

        _bar.SetActive(false);
        _bar.SetActive(true);

        Assert.Equal(2, _group.IndexCurr);
        Assert.Equal([_tabs[2]], Locked);
        Assert.Equal(0, _events);
    }

    /// <summary>
    /// With four tabs the valid indexes are 0 to 3. Both 9 and -1 are ignored: no event is raised
    /// and the index keeps its starting value of -1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, -1, 0)]
    [InlineData(-1, -1, 0)]
    public void Choosing_a_tab_from_code_ignores_one_that_is_not_there(int index, int expected, int events)
    {
        _group.OnclickShow(index);

        Assert.Equal(expected, _group.IndexCurr);
        Assert.Equal(events, _events);
    }

    [Fact]
    public void Choosing_the_current_tab_again_changes_nothing()
    {
        _group.OnclickShow(1);
        _group.OnclickShow(1);

        Assert.Equal(1, _events);
        Assert.Equal([_tabs[1]], Locked);
    }

    [Fact]
    public void Labels_go_to_the_first_tabs_and_the_tabs_beyond_the_ids_are_destroyed()
    {
        // With English chosen the third column is read, so ids 1 and 2 become Shoes and Hats.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n1,a,Shoes,x\r\n2,b,Hats,y\r\n");
        Language.LaZH = "English";

        // Two ids for four tabs label tabs 0 and 1 and destroy tabs 2 and 3, which are gone after
        // the next frame.
        _group.ButtonContent(["1", "2"]);
        Stage.Step();

        Assert.Equal(["Shoes", "Hats"], _tabs.Take(2).Select(t => t.SceneObject.GetComponentInChildren<Text>()!.Content));
        Assert.Equal([true, true, false, false], _tabs.Select(t => t.IsAlive()));

        // Index 3 was valid before the tabs were cut down; choosing it now must do nothing and
        // raise no event.
        _group.OnclickShow(3);
        Assert.Equal(0, _events);
    }

    [Fact]
    public void No_ids_destroy_every_tab()
    {
        _group.ButtonContent([]);
        Stage.Step();

        Assert.All(_tabs, t => Assert.False(t.IsAlive()));
    }

    [Fact]
    public void A_destroyed_group_leaves_its_buttons_without_click_actions()
    {
        // Just the group component is destroyed, so the buttons live on and their listener counts
        // can still be read.
        EngineObject.DestroyImmediate(_group);

        Assert.All(_tabs, t => Assert.Equal(0, t.OnClick.ListenerCount));
    }
}
