/*
 * Opens the VIP screen for a chosen level and checks its pages, progress bar, card grid,
 * description, shop button and suit show through taps and the screen's own text array. The screen
 * opens one page above the player's level, so a test that opens at level 3 edits the table row of
 * level 4. Those edits go through SetCell and SetShow into the shared UserVip rows and must come
 * before Open, which sets the level, instantiates the screen and steps one frame. The suit show
 * adds a wait cover and a doll, which the last tests follow until the doll is parked again.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Vip;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Vip;

/// <summary>The shipped VIP screen over the shipped tables (levels 0 to 13, "max_vip_level" 13), opened and paged by taps.</summary>
public sealed class VIPManageTests : ShippedWorld
{
    private readonly SceneObject _canvas;

    public VIPManageTests()
    {
        Language.LanguageInit();
        Language.LaZH = "English";
        Gala.Client.Net.MonetaryMgr.Instance.ReloadConfig();
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<GraphicRaycaster>();
    }

    /// <summary>
    /// Level and points are written before the template is instantiated, since the screen picks its
    /// page from them as it opens.
    /// </summary>
    private VIPManage Open(int level, int exp = 0)
    {
        (UserVip.Instance.VipLevel, UserVip.Instance.RMBexp) = (level, exp);
        var screen = Resources.Load<Template>(VIPManage.Template)!.Instantiate(_canvas.Transform).GetComponent<VIPManage>()!;
        Stage.Step();
        return screen;
    }

    /// <summary>
    /// Gives null when the label's parent is switched off, so a hidden neighbour is told apart from
    /// one with an empty text.
    /// </summary>
    private static string? Label(VIPManage screen, int text) =>
        screen.textArray[text]!.SceneObject.Parent!.ActiveSelf ? screen.textArray[text]!.Content : null;

    private static string Sprite(Image image) => image.Sprite?.Name ?? "";

    /// <summary>
    /// The page is the level plus one, capped at 13: level 3 opens page 4 between VIP3 and VIP5,
    /// and levels 12 and 13 both open page 13. Pages above 10 are numbered afresh as SVIP, so 13
    /// reads "3". Page 1 has no previous label and page 13 no next one.
    /// </summary>
    [Theory]
    [InlineData(3, "4", "VIP3", "VIP5", "1_vip_3")]
    [InlineData(13, "3", "SVIP2", null, "1_svip_8_3")]
    [InlineData(12, "3", "SVIP2", null, "1_svip_8_3")]
    [InlineData(0, "1", null, "VIP2", "1_vip_3")]
    [InlineData(9, "10", "VIP9", "SVIP1", "1_vip_3")]
    public void The_screen_opens_on_the_page_above_her_level_and_names_the_pages_beside_it(
        int level, string page, string? previous, string? next, string header)
    {
        var screen = Open(level);

        Assert.Equal(Math.Min(level + 1, 13), screen.currlevel);
        Assert.Equal(page, screen.textArray[1]!.Content);
        Assert.Equal(previous, Label(screen, 6));
        Assert.Equal(next, Label(screen, 7));
        Assert.Equal(header, Sprite(VIPInterviewLayout.Header.Get(screen.SceneObject)));
    }

    [Fact]
    public void Taps_on_the_page_buttons_page_from_vip_to_svip_art_and_back()
    {
        var screen = Open(9);
        var root = screen.SceneObject;
        Assert.Equal("1_svip_4", Sprite(VIPInterviewLayout.Next.Get(root).GetComponent<Image>()!));

        TestInput.Tap(VIPInterviewLayout.Next.Get(root));
        // Opened at level 9, the screen stands on page 10, so one tap crosses into SVIP: page 11
        // reads "1" and the header, badge, banner and shadow colour all change together.
        Assert.Equal(11, screen.currlevel);
        Assert.Equal("1", screen.textArray[1]!.Content);
        Assert.Equal(("1_svip_8_3", "1_svip_8_2", "1_svip_8_5"), (Sprite(VIPInterviewLayout.Header.Get(root)),
            Sprite(VIPInterviewLayout.PageBadge.Get(root)), Sprite(VIPInterviewLayout.Banner.Get(root))));
        Assert.Equal(VipStyle.Svip.ShadowColor, VIPInterviewLayout.BannerText.Get(root).EffectColor);
        Assert.Equal("SVIP1 privileges", screen.textArray[4]!.Content);

        // Waits just past the button hold time, so that the second tap counts as a new press and
        // is not dropped as a repeat of the first.
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        TestInput.Tap(VIPInterviewLayout.Previous.Get(root));
        Assert.Equal(10, screen.currlevel);
        Assert.Equal("1_vip_3", Sprite(VIPInterviewLayout.Header.Get(root)));
        Assert.Equal("VIP10 gifts", screen.textArray[8]!.Content);
    }

    [Fact]
    public void At_the_highest_level_the_previous_button_leads_to_the_page_below()
    {
        var screen = Open(13);
        TestInput.Tap(VIPInterviewLayout.Previous.Get(screen.SceneObject));
        // Level 13 opens on page 13, not 14, so one step back gives 12, whose neighbours are SVIP1
        // and SVIP3.
        Assert.Equal(12, screen.currlevel);
        Assert.Equal(("SVIP1", "SVIP3"), (Label(screen, 6), Label(screen, 7)));
    }

    [Theory]
    [InlineData(500, "300 more patron points to go", "500/800", 0.625f)]
    [InlineData(800, "Met", "800/800", 1f)]
    [InlineData(900, "Met", "900/800", 1f)]
    public void The_progress_tells_what_is_still_needed_and_fills_the_bar_by_the_share_held(int held, string progress, string exp, float share)
    {
        // Column 1 of the level 4 row is the number of points needed. With 500 held, 800 - 500
        // leaves 300 to go and the bar fills to 500 / 800 = 0.625. With 900 held the text still
        // reads 900/800, but the bar stops at its full width.
        SetCell(4, 1, "800");
        var screen = Open(3, held);

        Assert.Equal((progress, exp), (screen.textArray[2]!.Content, screen.textArray[3]!.Content));
        Assert.Equal(new Vector2(screen.barwidth * share, screen.barheight), screen.bar!.Size);
        // Without this check a bar width of zero would let the size comparison above pass for any
        // share.
        Assert.True(screen.barwidth > 0);
    }

    // Suit 8000002 has seven pieces; each gift adds a card.
    [Theory]
    [InlineData(0, 7, 2)]
    [InlineData(1, 8, 3)]
    [InlineData(2, 9, 3)]
    public void The_card_grid_grows_a_row_of_265_for_every_four_cards(int gifts, int cards, int rows)
    {
        SetCell(4, 22, "8000002");
        // All five gift slots are written, the unused ones as empty, so the shipped gifts of this
        // level add no cards of their own.
        for (int j = 0; j < 5; j++) SetCell(4, 25 + 3 * j, j < gifts ? "coin" : "");
        var screen = Open(3);

        var grid = VIPInterviewLayout.Cards.Get(screen.SceneObject);
        Assert.Equal(cards, grid.SceneObject.ChildCount);
        // The row count is cards / 4 in whole numbers plus one, so a full last row is followed by
        // one more: 7 cards give 2 rows (530), 8 give 3 (795) and 9 also give 3.
        Assert.Equal(rows * 265f, grid.Transform.Size.Y);
        Assert.Equal("Rose Tea Dress", VIPItemLayout.Name.Get(grid.SceneObject.GetChild(1)).Content);
        Assert.True(screen.btnSet!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Gift_cards_show_the_count_as_written_and_the_gift_s_name()
    {
        var screen = Open(3);
        var grid = VIPInterviewLayout.Cards.Get(screen.SceneObject).SceneObject;
        // Suit pieces and gifts share one grid. Only gift cards have the count path, so GetOrNull
        // sorts them out without failing on the pieces.
        var items = grid.ChildrenList.Where(c => VIPAwardItemLayout.Count.GetOrNull(c) is not null).ToArray();

        Assert.Equal(["X250", "X5000", "X4", "X2", "X40"], items.Select(c => VIPAwardItemLayout.Count.Get(c).Content));
        Assert.Equal("Lottery ticket", VIPAwardItemLayout.Name.Get(items[3]).Content);
        Assert.Equal("Prestige", VIPAwardItemLayout.Name.Get(items[4]).Content);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void A_description_of_seven_lines_scrolls_and_a_shorter_one_hides_both_title_groups(int parts, bool scrolls)
    {
        // Each "$" in the description becomes a line break, and each line adds 82 to the height:
        // seven lines make 574 and scroll, six make 492 and do not.
        SetShow(4, string.Join("$", Enumerable.Range(1, parts).Select(i => "line " + i)));
        var screen = Open(3);

        Assert.Equal(scrolls, screen.interviewText!.Parent!.GetComponent<ScrollRect>()!.Enabled);
        Assert.Equal(scrolls, screen.TagTitleButtons!.ActiveSelf);
        // The top titles are checked only for the short text; for the scrolling one the test
        // asserts nothing about them.
        if (!scrolls) Assert.False(screen.TagTitleTops!.ActiveSelf);
        Assert.Equal(new Vector2(930, parts * 82), screen.interviewText.Transform.Size);
        Assert.StartsWith("line 1\nline 2\n", screen.textArray[5]!.Content);
    }

    [Fact]
    public void Without_a_highest_level_the_screen_stops_at_ten()
    {
        // With the variable gone the screen falls back to a highest level of 10, so even a player
        // at level 13 lands on page 10 and is offered no next page.
        ZhLanguage.mDicZhVariable!.Remove(VIPManage.MaxLevelVariable);
        var screen = Open(13);

        Assert.Equal(10, screen.MaxVipLevel);
        Assert.Equal(10, screen.currlevel);
        Assert.Null(Label(screen, 7));
    }

    [Fact]
    public void With_the_shop_closed_the_shop_button_says_so_and_the_screen_stays()
    {
        MianMenu.mMainShow[VIPManage.ShopShowFlag] = 0;
        var screen = Open(3);

        TestInput.Tap(screen.goshop!);
        Stage.Step();

        Assert.True(screen.IsAlive());
        // The notice is looked for under every root object, inactive texts included, so the test
        // does not depend on where it is placed.
        Assert.Contains(Stage.RootObjects.SelectMany(o => o.GetComponentsInChildren<Text>(true)), t => t.Content == "The mall is not open yet.");
    }

    [Fact]
    public void The_close_button_destroys_the_screen()
    {
        var screen = Open(3);
        TestInput.Tap(screen.exit!);
        Stage.Step();
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void The_suit_button_dresses_the_show_doll_under_the_wait_cover_and_stands_it_beside_the_screen_until_its_close()
    {
        var screen = Open(2);

        TestInput.Tap(screen.btnSet!);
        Stage.Step();

        var cover = screen.loadWaitAnim!.SceneObject.Parent!;
        // An instantiated template is named after the last part of its path with "(Clone)" added,
        // which is how the cover is recognised.
        Assert.Equal(VIPManage.WaitTemplate.Split('/')[^1] + "(Clone)", cover.Name);
        Assert.True(cover.ActiveSelf);
        Assert.Equal(new Vector2(78, -372), LoadWaitLayout.Wait.Find(cover).Transform.AnchoredPosition);
        Assert.Equal(new Vector2(58, 218), LoadWaitLayout.Mark.Find(cover).Transform.AnchoredPosition);
        // The doll loads over several frames. The limit of ten real seconds ends the loop if the
        // cover never goes, and the assertion below then fails instead of the test hanging.
        double end = Stage.RealSeconds + 10;
        while (cover.ActiveSelf && Stage.RealSeconds < end) Stage.Step();

        Assert.False(cover.ActiveSelf);
        Assert.Equal(new Vector2(-326, 120), screen.dancePvp!.Transform.AnchoredPosition);
        Assert.NotEmpty(screen.dancePvp.SceneObject.GetComponentsInChildren<Gala.Client.Dressing.BodyCloth>(true));

        var close = Gala.Client.Ball.DancePvpLayout.Placeholder.Find(screen.dancePvp.SceneObject);
        Assert.True(close.ActiveInHierarchy);
        Assert.Equal(new Vector2(300, 0), close.Transform.AnchoredPosition);
        TestInput.Tap(close);
        Stage.Step();
        // Closing the show moves the doll to its parked position; it is still there to be read
        // afterwards.
        Assert.Equal(VIPManage.Parked, screen.dancePvp.Transform.AnchoredPosition);
    }

    [Fact]
    public void The_suit_show_dims_the_screen_behind_the_doll_and_draws_its_close_above_the_dimming()
    {
        var screen = Open(2);
        TestInput.Tap(screen.btnSet!);
        double end = Stage.RealSeconds + 10;
        while (screen.loadWaitAnim!.SceneObject.Parent!.ActiveSelf && Stage.RealSeconds < end) Stage.Step();

        var close = Gala.Client.Ball.DancePvpLayout.Placeholder.Find(screen.dancePvp!.SceneObject);
        var sheet = close.Transform.Find("zhezhaoSet")!.SceneObject.GetComponent<Image>()!;
        // A sheet with nothing to show draws plain white over the whole screen.
        var picture = Assert.IsType<Texture2D>(sheet.MainTexture);
        // The decoded picture has four bytes a pixel with the alpha last, hence i * 4 + 3. Every
        // alpha must lie from 64 to 224, so the sheet dims the screen without being clear or solid
        // anywhere.
        var pixels = Gala.Engine.Desktop.Pictures.ImageCodec.Decode(picture.Encoded!).Rgba;
        var alphas = Enumerable.Range(0, pixels.Length / 4).Select(i => pixels[i * 4 + 3]).Distinct().ToArray();
        Assert.All(alphas, a => Assert.InRange(a, 64, 224));

        // The list runs from the topmost graphic down, so a smaller index is drawn above. The test
        // for closeAt >= 0 is needed because IndexOf gives -1 for a graphic that is not drawn,
        // which would otherwise count as being on top.
        var drawn = DrawList.ScreenGraphicsTopFirst().Select(d => d.Graphic!).ToList();
        int closeAt = drawn.IndexOf(close.GetComponent<Image>()!), sheetAt = drawn.IndexOf(sheet);
        Assert.True(closeAt >= 0 && closeAt < sheetAt, $"the close draws at {closeAt}, the dark sheet at {sheetAt}, top first");
        TestInput.Tap(close);
        Assert.Equal(VIPManage.Parked, screen.dancePvp.Transform.AnchoredPosition);
    }

    /// <summary>
    /// A row is held twice, as comma-separated text and as parsed rewards, and both must agree. The
    /// gift types stand in columns 25, 28, 31, 34 and 37, so column 31 updates reward (31 - 25) / 3
    /// = 2; an empty value becomes null there. The value itself must hold no comma, or the columns
    /// after it would shift.
    /// </summary>
    private static void SetCell(int level, int column, string value)
    {
        var cells = UserVip.Instance.vipArray[level].Split(',');
        cells[column] = value;
        UserVip.Instance.vipArray[level] = string.Join(",", cells);
        if (column >= 25 && column <= 39 && (column - 25) % 3 == 0)
        {
            int j = (column - 25) / 3;
            UserVip.Instance.vipRewardArrayList[level][j] = value.Length == 0 ? null
                : new VipReward { giftType = value, giftID = "0", giftNum = "1" };
        }
    }

    /// <summary>
    /// Replaces the whole row with three comma-separated fields, the description in the middle, so
    /// the description must not contain a comma.
    /// </summary>
    private static void SetShow(int level, string description) => UserVip.Instance.showArray[level] = level + "," + description + ",x";
}
