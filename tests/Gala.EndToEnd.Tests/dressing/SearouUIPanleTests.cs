/*
 * Plays the search panel by taps and typing, then reads back what it draws and what it writes for
 * its host. Open creates the panel for the host chosen by the menu number and fills _panel, which
 * the other helpers use, so it comes first in every test. A selection stays inside the panel until
 * OK writes it to the host's filter array of eight slots: four tags, the text, then three natures.
 * Closing without OK drops the changes, and the next opening rebuilds the selection from that
 * array.
 */
using System.Numerics;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Search;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The shipped search panel, made as its hosts make it and played by taps.</summary>
public sealed class SearouUIPanleTests : ShippedWorld
{
    private readonly SceneObject _host;
    private SceneObject _panel = null!;

    public SearouUIPanleTests()
    {
        Language.LaZH = "English";
        _host = new SceneObject("Canvas");
        _host.AddComponent<Canvas>();
        _host.AddComponent<CanvasScaler>();
        // The tests play by taps, so the canvas carries a raycaster to find what lies under the
        // finger.
        _host.AddComponent<GraphicRaycaster>();
    }

    private SearouUIPanle Open(int menu)
    {
        // The lottery page is added before the panel is made, so it is there to receive the filter
        // when OK is tapped.
        if (menu == SearouUIPanle.LotteryGoods) _host.AddComponent<LotteryGoodsLogic>();
        _panel = HttpInitCreat.InitHttpInitCreat(SearouUIPanleLayout.Template, _host.Transform, IconManger.SearouPosition, 0)!;
        var panel = _panel.GetComponent<SearouUIPanle>()!;
        // The menu number is set after creation but before the first frame is stepped, so the
        // panel's first frame already knows its host.
        panel.UIMenu = menu;
        Stage.Step();
        return panel;
    }

    private void TapNature(string word) => TestInput.Tap(SearouUIPanleLayout.NatureButton(_panel, (int)Gala.Client.Foundation.Text.FontTool.NatureStringToEnum(word)));

    /// <summary>
    /// Judges by the sprite drawn on the button, not by the panel's queue, so it checks what the
    /// player sees.
    /// </summary>
    private bool NatureChosen(string word) =>
        SearouUIPanleLayout.NatureButton(_panel, (int)Gala.Client.Foundation.Text.FontTool.NatureStringToEnum(word)).GetComponent<Image>()!.Sprite?.Name == ImageGetTool.NatrueSelectOk;

    private SceneObject Grid => SearouUIPanleLayout.TagGrid.Find(_panel);

    /// <summary>The grid item of the n-th listed tag.</summary>
    private SceneObject TagItem(int n) => Grid.GetChild(n);

    private bool TagOn(int n) => SearouTagItemLayout.Item.Get(TagItem(n)).image!.Enabled;

    private void TapTag(int n) => TestInput.Tap(TagItem(n));

    /// <summary>
    /// Lists the visible chips from left to right by index. Each chip's object is named after the
    /// id of its tag, which is why the results compare with Id(n).
    /// </summary>
    private string[] ShownChips() =>
        Enumerable.Range(0, SearouUIPanle.Chips).Select(i => SearouUIPanleLayout.Chip.Get(_panel, i))
            .Where(c => c.SceneObject.ActiveSelf).Select(c => c.SceneObject.Name).ToArray();

    private void Type(string text)
    {
        // The tap gives the field the focus that the typed text needs.
        TestInput.Tap(SearouUIPanleLayout.Field.Get(_panel));
        TestInput.Type(text);
        Stage.Step();
    }

    private void TapOk() => TestInput.Tap(SearouUIPanleLayout.Ok.Get(_panel));

    private void CloseAndReopen()
    {
        TestInput.Tap(SearouUIPanleLayout.Close.Get(_panel));
        // Without this check a close button that did nothing would go unnoticed, since activating
        // a panel that is already active opens nothing anew.
        Assert.False(_panel.ActiveSelf);
        _panel.SetActive(true);
        Stage.Step();
    }

    /// <summary>
    /// The panel's queue and the chips hold tag ids, while the filter array holds tag names, so a
    /// test needs both for the same n.
    /// </summary>
    private static string Id(int n) => TagMgr.Instance.GetTagList()[n].theme_language_id;
    private static string Name(int n) => TagMgr.Instance.GetTagList()[n].theme_name;

    [Theory]
    [InlineData(SearouUIPanle.Wardrobe)]
    [InlineData(SearouUIPanle.LotteryGoods)]
    [InlineData(SearouUIPanle.SuitCodex)]
    [InlineData(SearouUIPanle.DressChange)]
    [InlineData(SearouUIPanle.DesignHouse)]
    [InlineData(SearouUIPanle.PerfumeRoom)]
    public void Four_natures_keep_the_last_three_and_OK_writes_them_with_the_lower_cased_text_and_asks_the_host(int menu)
    {
        var panel = Open(menu);
        int perfumeRelists = 0;
        // Both counters are hooked up before any tap, so they catch every request to list again
        // that OK sends.
        EventDispatch.Instance.AddEvent(SearouUIPanle.PerfumeRoomEvent, () => perfumeRelists++);
        int dressRelists = 0;
        EventDispatch.Instance.AddEvent<int>(KaufhausCustomMadeControl.ListEvent, _ => dressRelists++);
        // There is room for three natures, so the fourth tap pushes out "sexy", the first chosen,
        // and the others keep their order.
        foreach (string word in new[] { "sexy", "pure", "lively", "grace" }) TapNature(word);
        Assert.False(NatureChosen("sexy"));
        Assert.All(new[] { "pure", "lively", "grace" }, w => Assert.True(NatureChosen(w), w));
        TapTag(1);
        Type("Lace GOWN");

        TapOk();

        var select = panel.FilterArray();
        // Slots 0 to 3 are the tags, with null where none was chosen, slot 4 is the text in lower
        // case, and slots 5 to 7 are the natures in the order they were tapped.
        Assert.Equal<IEnumerable<string?>>(new[] { Name(1), null, null, null, "lace gown", "pure", "lively", "grace" }, select);
        // Hosts take the filter in different ways: these three keep an array that can be read
        // back, the lottery page only counting when its flag is raised too. The other menus give
        // null here and are checked by their own branches below.
        string[]? listed = menu switch
        {
            SearouUIPanle.LotteryGoods => LotteryGoodsLogic.isTagNatureNameSelect ? LotteryGoodsLogic.mTagNatureNameSelect : null,
            SearouUIPanle.SuitCodex => IllustrationsSeasou.IllustrationsLgc.listedBy,
            SearouUIPanle.DesignHouse => GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!.listedBy,
            _ => null,
        };
        // The wardrobe has no copy of its own to compare: the panel's array must be the very same
        // object as the static one.
        if (menu is SearouUIPanle.Wardrobe) Assert.Same(IconManger.mTagNatureNameSelect, select);
        else if (menu is SearouUIPanle.PerfumeRoom) Assert.Equal(1, perfumeRelists);
        // The custom-made editor lists again by the slots the panel wrote.
        else if (menu is SearouUIPanle.DressChange) Assert.Equal((1, select), (dressRelists, (string?[])GeneralClamp.mTagKaufhausCustomMade));
        else Assert.Equal(select, listed);
        // The notice shows for a second, then the panel goes.
        Assert.True(SearouUIPanleLayout.Notice.Find(_panel).ActiveSelf);
        Stage.StepSeconds(1.1);
        Assert.False(_panel.ActiveSelf);
    }

    [Fact]
    public void Close_then_reopen_throws_the_unapplied_changes_away_and_rebuilds_from_the_filter_array()
    {
        var panel = Open(SearouUIPanle.Wardrobe);
        TapNature("warm");
        TapTag(0);
        TapTag(2);
        Type("Silk");
        TapOk();
        Stage.StepSeconds(1.1);
        // Taken now, because the later taps change the chips.
        var chipsAfterOk = ShownChips();
        // This opening follows an OK, so it leaves the panel's own selection as it is. The rebuild
        // happens on the later one, which follows Close.
        _panel.SetActive(true);
        Stage.Step();

        // Changes the player does not apply: another nature, one tag off and another on, a new text.
        TapNature("cool");
        // Tapping a chosen tag takes it off, so the choice goes from 0 and 2 to 2 alone, and then
        // to 2 and 3.
        TapTag(0);
        TapTag(3);
        Type(" dress");
        CloseAndReopen();

        Assert.True(NatureChosen("warm"));
        Assert.False(NatureChosen("cool"));
        // Tags 0 and 2 are the applied pair, so both unapplied taps, 0 off and 3 on, must be
        // undone.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(TagOn));
        Assert.Equal("silk", SearouUIPanleLayout.Field.Get(_panel).Text);
        Assert.Equal([Id(0), Id(2)], panel.queueTagSelect);
        // The chips are not refreshed by an opening: they show what they showed when the panel was closed.
        Assert.Equal([Id(2), Id(3)], ShownChips());
        Assert.Equal([Id(0), Id(2)], chipsAfterOk);
    }

    [Fact]
    public void After_OK_an_opening_restores_nothing_and_the_panel_shows_its_own_selection()
    {
        var panel = Open(SearouUIPanle.Wardrobe);
        TapNature("sexy");
        TapOk();
        Stage.StepSeconds(1.1);
        // Another screen clears the array; the panel's own choice stays on show.
        Array.Fill(IconManger.mTagNatureNameSelect, null!);
        // If this opening restored from the emptied array, "sexy" would be lost.
        _panel.SetActive(true);
        Stage.Step();
        Assert.True(NatureChosen("sexy"));
        Assert.Equal(["sexy"], panel.queueNatureSelect);
    }

    [Fact]
    public void A_fifth_tag_drops_the_first_and_the_chips_follow_the_order_of_choice()
    {
        Open(SearouUIPanle.Wardrobe);
        // Tags 0 to 4 are tapped with room for four, so the fifth tap drops tag 0.
        for (int n = 0; n < 5; n++) TapTag(n);
        Assert.False(TagOn(0));
        Assert.Equal([Id(1), Id(2), Id(3), Id(4)], ShownChips());

        // Taking the second of three off moves the third onto chip 1 and hides chips 2 and 3.
        TapTag(4);
        // With tag 4 off the choice is 1, 2, 3. Taking 2 off leaves 1 and 3, so tag 3 moves from
        // chip 2 to chip 1.
        TapTag(2);
        Assert.Equal([Id(1), Id(3)], ShownChips());
        Assert.Equal(Id(3), SearouUIPanleLayout.Chip.Get(_panel, 1).SceneObject.Name);
        // A chip deselects its tag.
        TestInput.Tap(SearouUIPanleLayout.Chip.Get(_panel, 0));
        // Chips are counted by place, not by tag: chip 0 stood for tag 1, so that is the tag
        // switched off.
        Assert.False(TagOn(1));
        Assert.Equal([Id(3)], ShownChips());
    }

    [Fact]
    public void The_codex_clear_flag_empties_the_panel_before_it_restores_and_OK_lowers_it()
    {
        var panel = Open(SearouUIPanle.SuitCodex);
        TapNature("pure");
        TapTag(1);
        // Nothing was applied, so the codex array is still empty and the reopened panel has no
        // nature to restore.
        CloseAndReopen();
        Assert.False(NatureChosen("pure"));

        TapNature("lovely");
        Type("Hat");
        // The flag and the array slot are both set while the panel is open. The reopening must
        // clear first and restore second; the other way round, "cool" would be wiped together with
        // "lovely".
        IllustrationsSeasou.IllustrationsLgc.IsCrear = true;
        IllustrationsLogic.mTagIllustrations[5] = "cool";
        CloseAndReopen();

        Assert.False(NatureChosen("lovely"));
        Assert.True(NatureChosen("cool"));
        Assert.Equal("", SearouUIPanleLayout.Field.Get(_panel).Text);
        Assert.Empty(panel.queueTagSelect);
        TapOk();
        Assert.False(IllustrationsSeasou.IllustrationsLgc.IsCrear);
    }

    [Fact]
    public void Clear_all_and_the_colour_toggle_leave_only_colour_tags_in_the_grid()
    {
        var panel = Open(SearouUIPanle.Wardrobe);
        // The grid holds an item for every tag in the table, and the filter only switches items on
        // or off. An index into the grid therefore counts hidden items too.
        Assert.Equal(TagMgr.Instance.GetTagList().Count, Grid.ChildCount);
        Assert.All(Grid.ChildrenList, item => Assert.Equal(panel.Colortags.Contains(item.Name), item.ActiveSelf));
        TapNature("pure");
        TapTag(0);
        Type("x");
        TestInput.Tap(SearouUIPanleLayout.ClearAll.Get(_panel));
        Assert.False(NatureChosen("pure"));
        Assert.False(TagOn(0));
        Assert.Empty(ShownChips());
        Assert.Equal("", SearouUIPanleLayout.Field.Get(_panel).Text);
    }

    [Fact]
    public void The_style_toggle_shows_only_the_style_tags_and_a_name_the_table_lacks_restores_as_the_first_tag()
    {
        var panel = Open(SearouUIPanle.Wardrobe);
        TestInput.Tap(SearouUIPanleLayout.StyleToggle.Get(_panel));
        Assert.All(Grid.ChildrenList, item => Assert.Equal(panel.Styletags.Contains(item.Name), item.ActiveSelf));
        // With no style tags at all, the check above would pass on a grid that is simply all
        // hidden.
        Assert.NotEmpty(panel.Styletags);

        // Slot 0 is the first tag and slot 5 the first nature, written here as another screen
        // might leave them.
        IconManger.mTagNatureNameSelect[0] = "no such tag";
        IconManger.mTagNatureNameSelect[5] = "not a nature";
        CloseAndReopen();
        // The two unknown values end differently: the tag name falls back to id "0", the first
        // tag, while the nature word stays in the queue unchanged.
        Assert.Equal(["0"], panel.queueTagSelect);
        Assert.True(TagOn(0));
        Assert.Equal(["not a nature"], panel.queueNatureSelect);
    }
}
