/*
 * Drives the lobby's banner strip on its shipped template with three activity centres that the
 * constructor writes as an encrypted table into the persistent folder. Strip builds a strip under
 * the shared canvas, and a test then passes it centre ids and the numbers from Counters and reads
 * back children, texts and positions. Drags run either through EndDrag, which calls the scroll's
 * handlers directly, or through simulated touch. Pages the strip reports collect in _pages through
 * a handler that Dispose takes off again. The credits test uses only the canvas.
 */
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The lobby's activity strip on its shipped template: banners per centre, counters, posters, the snapping glide, and the credits.</summary>
public sealed class LobbyStripTests : ShippedWorld
{
    private readonly Canvas _canvas;
    /// <summary>
    /// Pages reported through EnterActive.EventActive, in order of arrival.
    /// </summary>
    private readonly List<int> _pages = new();
    /// <summary>
    /// Held in a field so that the same delegate is added in the constructor and removed in
    /// Dispose.
    /// </summary>
    private readonly Action<int> _onPage;

    public LobbyStripTests()
    {
        // Reading the persistent folder before the shipped one lets the test's own centres stand in for the sample world's.
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        // WriteAllText does not create folders, so the parent of this extensionless file is made
        // first.
        string path = Path.Combine(Folders.Persistent, "AbundleConfig", "ActiveCenter");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A title line, the column names, then one row per centre. The three rows differ on
        // purpose: 9101 has no poster, 9102 has a poster and two quests, and 9103 has a poster but
        // no tips.
        File.WriteAllText(path, UEncrypt.Encrypt("centres\r\n" + CentreColumns + "\r\n"
            + Centre(9101, "banner_1", "center_recharge", "", "Recharge", "lobby")
            + Centre(9102, "banner_2", "center_quest", "poster_2", "Quests", "lobby.png", 2020007, 2020008)
            + Centre(9103, "banner_3", "center_ann", "poster_3", "", "lobby")));
        var root = new SceneObject("Canvas");
        _canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<GraphicRaycaster>();
        _canvas.Place();
        _onPage = _pages.Add;
        EventDispatch.Instance.AddEvent(EnterActive.EventActive, _onPage);
    }

    /// <summary>
    /// These are 51 columns: nine single ones, ten quests, fifteen table shops and seventeen more
    /// ending in note. Centre fills them by position: nine values, ten quest fields, 15 + 16 bare
    /// commas for the empty fields, and "x" for note. A column added, removed or moved here needs
    /// the same change there, or later values land under the wrong name.
    /// </summary>
    private static readonly string CentreColumns = "center_activity_id,center_activity_icons,center_activity_type,posterPos,posterName,"
        + "gotoScene,levelMin,center_activity_tips,center_activity_package,"
        + string.Concat(Enumerable.Range(1, 10).Select(i => $"center_activity_quest{i},"))
        + string.Concat(Enumerable.Range(1, 15).Select(i => $"center_table_shop_id{i},"))
        + "center_activity_sort,center_activity_name,center_activity_text,center_activity_begin,center_activity_end,recharge_activity_id,"
        + "consume_activity_id,center_activity_outer_chain_open,center_activity_outer_chain,center_activity_channel,center_share_open,"
        + "center_share_poster,center_share_la_id,center_share_gift_type,center_share_gift_id,center_share_gift_num,note";

    // A row of the activity table with no hub poster place, jump or table shops.
    private static string Centre(int id, string icon, string type, string poster, string tips, string package, params int[] quests) =>
        $"{id},{icon},{type},,{poster},,0,{tips},{package},"
        + string.Concat(Enumerable.Range(0, 10).Select(i => (i < quests.Length ? quests[i].ToString() : "") + ","))
        + new string(',', 15 + 16) + "x\r\n";

    private EnterActive Strip()
    {
        var strip = Resources.Load<Template>(EnterActiveLayout.Template)!.Instantiate(_canvas.Transform);
        Stage.Step();
        return EnterActiveLayout.Strip.Get(strip);
    }

    /// <summary>
    /// Keyed by centre id. 9101 must read "Recharge: 30", while the 2 and 5 of 9102 must appear one
    /// after the other as 25, neither added nor multiplied.
    /// </summary>
    private static Dictionary<int, ActiveCenterShow.ActiveCenterData> Counters() => new()
    {
        [9101] = new() { totalMoney = 30 },
        [9102] = new() { totalMoney = 2, totalQuset = 5 },
        [9103] = new() { totalMoney = 2.5f },
    };

    /// <summary>
    /// 9999 has no row in the table, so the list holds an id but no centre. Null for both arguments
    /// must end the same way, without an exception.
    /// </summary>
    [Fact]
    public void No_known_centre_hides_the_strip()
    {
        var strip = Strip();
        strip.Show([9999], Counters());
        Assert.False(strip.SceneObject.Active);

        strip.Show(null, null);
        Assert.False(strip.SceneObject.Active);
    }

    [Fact]
    public void Three_centres_on_a_one_banner_template_make_two_copies_with_their_counters()
    {
        var strip = Strip();
        // The unknown 9999 sits between known ids to show that it is skipped without leaving an
        // empty page.
        strip.Show([9101, 9999, 9102, 9103], Counters());

        var content = EnterActiveLayout.Content.Find(strip.SceneObject);
        Assert.Equal((3, 3), (content.ChildCount, strip.activeTran!.ChildCount));
        // Pages lie 1080 apart, so three take 3240; the expected width is 30 more than that.
        Assert.Equal(new Vector2(3270, 400), content.Transform.Size);
        // The last text is empty although 9103 has a counter of 2.5, because its row has no tips.
        Assert.Equal(["Recharge: 30", "Quests: 25", ""],
            Enumerable.Range(0, 3).Select(i => content.GetChild(i).GetChild(0).GetComponent<Text>()!.Content));
        Assert.Equal([9101, 9102, 9103], strip.activeCenter.Select(c => c.Id));
        // Only two of the ten quest columns are filled; the empty ones must not turn into entries.
        Assert.Equal([2020007, 2020008], strip.activeCenter[1].QuestList);
        // The row says lobby.png, so the loaded centre must have swapped the extension.
        Assert.Equal("lobby.vexa3d", strip.activeCenter[1].Package);
        // Before any drag the marker hangs under the first of activeTran's children, of which
        // there is one per page.
        Assert.Same(strip.activeTran.SceneObject.GetChild(0).Transform, strip.activePoint!.Parent);
    }

    [Fact]
    public void A_banner_opens_its_poster_once_and_one_without_a_poster_does_nothing()
    {
        var strip = Strip();
        strip.Show([9101, 9102], Counters());
        var content = EnterActiveLayout.Content.Find(strip.SceneObject);

        content.GetChild(0).GetComponent<Button>()!.OnClick.Invoke();
        Assert.Null(strip.ActivePoster);

        content.GetChild(1).GetComponent<Button>()!.OnClick.Invoke();
        var poster = strip.ActivePoster!;
        Assert.True(poster.Active);
        TestInput.Tap(ActiveClothImageLayout.Skip.Get(poster));
        Assert.False(poster.Active);
        // Skip only switched the poster off, so a second press must show the same object again and
        // not build another.
        content.GetChild(1).GetComponent<Button>()!.OnClick.Invoke();
        Assert.Same(poster, strip.ActivePoster);
        Assert.True(poster.Active);
    }

    /// <summary>
    /// Page n rests at -1080 × n. From -1000 to -1200 is a leftward drag, so it goes on to page 2
    /// at -2160, although page 1 is nearer; from -1400 to -1200 is rightward and returns to page 1
    /// at -1080.
    /// </summary>
    public static TheoryData<float, float, float, int?> Glides => new()
    {
        // Where the drag began, where it ended, where the content rests, the page reported (none: no glide).
        { -1000, -1200, -2160, 2 },
        { -1400, -1200, -1080, 1 },
        // Past the first page the view's own elasticity brings the content back.
        { -100, 40, 0, null },
    };

    [Theory]
    [MemberData(nameof(Glides))]
    public void A_drag_that_ends_glides_in_steps_of_30_to_a_whole_page(float began, float ended, float stops, int? page)
    {
        var strip = Strip();
        strip.Show([9101, 9102, 9103], Counters());
        var scroll = EnterActiveLayout.Scroll.Get(strip.SceneObject);
        var content = scroll.rect!;
        _pages.Clear();

        var seen = EndDrag(scroll, began, ended);
        // The content stays where the glide put it, or comes back by the view's own elasticity.
        for (int i = 0; i < 90; i++) Stage.Step();

        // The 90 extra frames let this check cover both a glide that must hold its place and the
        // elastic return to 0.
        Assert.Equal(stops, content.LocalPosition.X, 0.01f);
        Assert.Equal(0, scroll.isOnDrag);
        Assert.Equal(page is null ? [] : [page.Value], _pages);
        // Several glide ticks may fall in one frame, but each moves the content by 30 toward the page.
        if (page is not null) Assert.All(seen.Zip(seen.Skip(1)), p => Assert.Equal(0, Math.Abs(p.Second - p.First) % 30));
        // The list includes the starting place, so more than three entries means the content did
        // not jump there in a frame or two. The shorter glide, -1200 to -1080, is four moves of
        // 30.
        if (page is not null) Assert.True(seen.Count > 3);
    }

    [Fact]
    public void A_drag_ending_where_it_began_after_a_leftward_one_glides_left_again()
    {
        var strip = Strip();
        strip.Show([9101, 9102, 9103], Counters());
        var scroll = EnterActiveLayout.Scroll.Get(strip.SceneObject);
        EndDrag(scroll, -100, -300);
        Assert.Equal(-1080, scroll.rect!.LocalPosition.X);

        // This drag has no movement of its own to give a direction. Resting at -2160 and not at
        // the nearer -1080 shows that the leftward direction of the first drag still holds, so
        // both drags must use the same scroll.
        EndDrag(scroll, -1200, -1200);

        Assert.Equal(-2160, scroll.rect.LocalPosition.X);
        Assert.Equal([1, 2], _pages);
    }

    [Fact]
    public void A_player_swiping_left_lands_on_the_second_page_and_the_marker_follows()
    {
        var strip = Strip();
        strip.Show([9101, 9102, 9103], Counters());
        var scroll = EnterActiveLayout.Scroll.Get(strip.SceneObject);

        TestInput.Drag(scroll.SceneObject, new Vector2(-150, 0), 6);
        // The cap of 200 frames lets a glide that never ends fail the checks below instead of
        // hanging the test.
        for (int i = 0; i < 200 && scroll.isOnDrag != 0; i++) Stage.Step();

        Assert.Equal(-1080, scroll.rect!.LocalPosition.X);
        Assert.Equal([1], _pages);
        Assert.Same(strip.activeTran!.SceneObject.GetChild(1).Transform, strip.activePoint!.Parent);
    }

    [Fact]
    public void The_credits_show_pictures_3_to_22_one_per_press_then_nothing_more()
    {
        var window = Resources.Load<Template>(ChineseDeveloperLayout.Template)!.Instantiate(_canvas.Transform);
        Stage.Step();
        var picture = ChineseDeveloperLayout.Picture.Get(window);
        var shown = new List<string?>();

        // Twenty presses bring pictures 3 to 22; the five beyond them must leave picture 22 in
        // place.
        for (int press = 0; press < 25; press++)
        {
            TestInput.Tap(ChineseDeveloperLayout.Next.Get(window));
            shown.Add(picture.Sprite?.Name);
        }

        var expected = Enumerable.Range(3, 20).Select(n => "1_zhizuozu_" + n).Concat(Enumerable.Repeat("1_zhizuozu_22", 5));
        // The folder part of a sprite name is dropped, while a missing sprite stays null and so
        // shows up as a mismatch.
        Assert.Equal(expected, shown.Select(n => n is null ? null : Path.GetFileName(n)));
        TestInput.Tap(ChineseDeveloperLayout.Exit.Get(window));
        Stage.Step();
        Assert.False(window.IsAlive());
    }

    // Begins a drag with the content at one place, ends it at another, and records each place of the glide.
    private List<float> EndDrag(CenterScorllRect scroll, float began, float ended)
    {
        var content = scroll.rect!;
        var e = new PointerEventData(0) { Position = TestInput.ScreenPointOf(scroll.SceneObject) };
        // The content is placed by hand before each handler call, so the handlers see exactly
        // these two positions, whatever the pointer does.
        content.LocalPosition = new Vector3(began, 0, 0);
        scroll.OnBeginDrag(e);
        content.LocalPosition = new Vector3(ended, 0, 0);
        scroll.OnEndDrag(e);
        // Recording the place before the first frame lets the step check cover the first move as
        // well.
        var seen = new List<float> { content.LocalPosition.X };
        for (int i = 0; i < 500 && scroll.isOnDrag != 0; i++)
        {
            Stage.Step();
            seen.Add(content.LocalPosition.X);
        }
        return seen;
    }

    public override void Dispose()
    {
        // The dispatcher is a shared instance, so a handler left on it would still be called when
        // a later test raises the event.
        EventDispatch.Instance.RemoveEvent(EnterActive.EventActive, _onPage);
        base.Dispose();
    }
}
