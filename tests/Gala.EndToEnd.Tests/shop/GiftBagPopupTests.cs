/*
 * Each test goes through Open, which brings the player to the hub, opens the pop-up under the
 * hub's parentPlane and steps two frames before anything is read. List and Entry then reach the
 * built entries by their place in giftList, and the layout classes find the texts and icons inside
 * them. Bundle writes into the static bundle table, so it has to run before Open. The material
 * layout test skips the pop-up and fills a single entry from its template.
 */
using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>The bundle-content pop-up over the hub on the sample bundles: one entry per reward by kind, the list's size, closing by a tap.</summary>
public sealed class GiftBagPopupTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// SeasonChest is a sample bundle whose nine entries are read by position below: suit, cloth,
    /// pattern, material, ticket, a reward drawn by rarity and kind, month card, diamonds,
    /// prestige. Fixture is the key that Bundle fills.
    /// </summary>
    private const int SeasonChest = 707, Fixture = 990;

    /// <summary>
    /// Reach comes first because the parent is taken from BackMainManage.Instance. A null pop-up
    /// fails here, so the callers go on without a check.
    /// </summary>
    private SceneObject Open(int bundle)
    {
        Reach();
        var popup = GiftBagPopup.Open(bundle, BackMainManage.Instance!.parentPlane!, "info");
        Assert.NotNull(popup);
        Stage.Step(2);
        return popup!;
    }

    private static GiftController List(SceneObject popup) => GiftBagPopupLayout.List.Get(popup);

    /// <summary>
    /// The index is the place in giftList, counted from 0, and an index past the end throws.
    /// </summary>
    private static SceneObject Entry(SceneObject popup, int i) => List(popup).giftList[i].SceneObject;

    // A bundle of that many materials, beside the table's own rows.
    private static void Bundle(int count)
    {
        // The table is read before the fixture is set, so both are in the dictionary when the
        // pop-up looks the bundle up. Setting by key replaces the fixture of an earlier case
        // instead of throwing on a duplicate.
        BigBagVersion.ReadBigBagVersion();
        var bag = new BigBagVersion { ID = Fixture };
        for (int i = 0; i < count; i++) bag.mLisBigBag.Add(new RewardTask { rewardType = "material", rewardId = "2000001", rewardNum = "1" });
        BigBagVersion.mDicBigBag[Fixture] = bag;
    }

    /// <summary>
    /// Three entries make a row and two rows fit without growth, so 6 entries leave the bottom at
    /// 0. The seventh starts a third row at -149, which 9 entries still share, and the tenth starts
    /// a fourth, 278 lower at -427.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 0)]
    [InlineData(7, -149)]
    [InlineData(9, -149)]
    [InlineData(10, -427)]
    public void The_list_reaches_down_a_row_for_every_three_entries_from_the_seventh(int entries, float bottom)
    {
        Bundle(entries);
        var list = List(Open(Fixture));
        Assert.Equal(entries, list.giftList.Count);
        // The children are counted as well as the list, so an object left under the list without
        // an entry would show.
        Assert.Equal(entries, list.SceneObject.ChildCount);
        // Only the bottom edge may move; the top offset stays 0, so the list grows downwards.
        Assert.Equal((bottom, 0f), (list.trf!.OffsetMin.Y, list.trf.OffsetMax.Y));
    }

    [Fact]
    public void A_suit_shows_its_own_icon_and_frame_a_cloth_its_own_and_a_pattern_the_cloth_it_makes()
    {
        var popup = Open(SeasonChest);
        var suit = SuitModleMgrNamed(8000001);
        var cases = new (int Entry, string Child, string Name, string Frame)[]
        {
            (0, GiftInf.ClothChild, suit.name, GiftInf.FrameOf(suit.rarity)),
            (1, GiftInf.ClothChild, Cloth(1000120).CCDname!, GiftInf.FrameOf(Cloth(1000120).CCDrarity)),
            (2, GiftInf.BlueprintChild, Cloth(1000122).CCDname!, GiftInf.FrameOf(Cloth(1000122).CCDrarity)),
        };
        // Suit and cloth share one child while the pattern has its own. In each case the plain
        // Image must be off, or it would show together with the IconView.
        foreach (var (entry, child, name, frame) in cases)
        {
            var root = Entry(popup, entry);
            Assert.True(root.FindChild(child)!.ActiveSelf, $"entry {entry} shows no {child}");
            var view = root.FindChild(child + "/View")!.GetComponent<IconView>()!;
            Assert.Equal((name, frame), (view.nameText!.Content, view.iconFrame!.Sprite?.Name));
            Assert.NotNull(view.iconImage!.Material);
            Assert.False(root.FindChild("Image")!.ActiveSelf);
        }
        // The two rarities must have different frames, or the loop above could not tell a suit's
        // own frame from that of a cloth.
        Assert.NotEqual(GiftInf.FrameOf(suit.rarity), GiftInf.FrameOf(Cloth(1000120).CCDrarity));
    }

    private static Gala.Client.Data.Clothes.Suit SuitModleMgrNamed(int id) => Gala.Client.Data.Clothes.SuitModleMgr.Instance.GetSuit(id)!;

    private static Gala.Client.Data.Clothes.ClothModle Cloth(int id) => Gala.Client.Data.Clothes.ClothModleMgr.Instance.ClothIdToClothModleGet(id)!;

    [Fact]
    public void Items_show_their_name_and_amount_a_currency_its_own_and_a_month_card_no_amount()
    {
        var popup = Open(SeasonChest);
        var money = MonetaryMgr.Instance;
        // Reads the common text line, which material, ticket, currency and prestige entries fill
        // as name, then " x", then amount. Entries 5 and 6 write to texts of their own and are
        // read separately.
        string Item(int i) => GiftContainerLayout.ItemText.Get(Entry(popup, i)).Content;
        Assert.Equal(MateriaStream.Instance.GetMateria(2000001)!.MateriaName + " x5", Item(3));
        Assert.Equal(Tickets.GetTicketToID(2080001)!.Name + " x2", Item(4));
        Assert.Equal(Language.Instance.Format(GiftInf.GenRareText, FontTool.MateRare(1)), GiftContainerLayout.GenText.Get(Entry(popup, 5)).Content);
        Assert.Equal(Language.Instance.Format(GiftInf.GenKindText, FontTool.MateType("art"), "1"), GiftContainerLayout.GenNum.Get(Entry(popup, 5)).Content);
        Assert.Equal(MoonCards.GetMoonCard(5001)!.name, GiftContainerLayout.CardText.Get(Entry(popup, 6)).Content);
        Assert.Equal(money.GetCurrencyName("diamond") + " x300", Item(7));
        Assert.Same(money.GetCurrencyIcon("diamond"), GiftContainerLayout.ItemIcon.Get(Entry(popup, 7)).Sprite);
        Assert.Equal(Language.Instance.Get(GiftInf.PrestigeText) + " x50", Item(8));
        Assert.Equal("info", GiftBagPopupLayout.Info.Get(popup).Content);
    }

    [Fact]
    public void A_bundle_the_table_lacks_shows_an_empty_popup_and_says_so_in_the_log()
    {
        // Open has already asserted that a pop-up came back, so an unknown id gives an empty
        // window and not null. The warning must carry the id.
        var popup = Open(123456);
        Assert.Empty(List(popup).giftList);
        Assert.Contains(World.Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("123456", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_by_a_tap_clears_the_entries_and_hides_the_popup_and_opening_again_lists_the_bundle_once()
    {
        var popup = Open(SeasonChest);
        AfterTheHold();
        TestInput.Tap(GiftBagPopupLayout.Exit.Get(popup));
        Stage.Step(2);
        Assert.False(popup.ActiveSelf);
        Assert.Empty(List(popup).giftList);
        Assert.Equal(0, List(popup).SceneObject.ChildCount);

        // Opening under the same parent brings back the hidden pop-up instead of building another.
        // The second call finds it already filled and must clear it first: 9 entries, not 18. No
        // frame is stepped in between, so the list is filled within Open itself.
        Assert.Same(popup, GiftBagPopup.Open(SeasonChest, BackMainManage.Instance!.parentPlane!));
        GiftBagPopup.Open(SeasonChest, BackMainManage.Instance!.parentPlane!);
        Assert.Equal(9, List(popup).giftList.Count);
    }

    /// <summary>
    /// An empty word gives full size with the name on the common line. The two scratch words both
    /// shrink the entry to 0.7, but one writes the name on the count line and the other shows only
    /// the scratch back.
    /// </summary>
    [Theory]
    [InlineData("", 1f, false, true, false)]
    [InlineData(GiftInf.ScratchCard, 0.7f, true, false, false)]
    [InlineData(GiftInf.Scratch_Card, 0.7f, false, false, true)]
    public void A_material_takes_the_layout_its_word_names(string layout, float scale, bool countLine, bool ownBack, bool scratchBack)
    {
        Reach();
        var entry = Resources.Load<Template>(GiftContainerLayout.Template)!.Instantiate(BackMainManage.Instance!.parentPlane!);
        entry.GetComponent<GiftInf>()!.SetMaterial(2000001, 5, layout);
        string named = MateriaStream.Instance.GetMateria(2000001)!.MateriaName + " x5";

        Assert.Equal(scale, entry.Transform.LocalScale.X);
        Assert.Equal(countLine, GiftContainerLayout.Count.Find(entry).ActiveSelf);
        if (countLine) Assert.Equal(Language.Instance.Format(GiftInf.CountText, named), GiftContainerLayout.Count.Get(entry).Content);
        Assert.Equal(layout.Length == 0 ? named : "", GiftContainerLayout.ItemText.Get(entry).Content);
        Assert.Equal(ownBack, entry.FindChild("GiftItem/back")!.ActiveSelf);
        Assert.Equal(scratchBack, GiftContainerLayout.ScratchBack.Find(entry).ActiveSelf);
    }

    [Fact]
    public void A_second_popup_beside_the_first_lists_its_own_bundle()
    {
        // A different parent is what makes Open build a second pop-up, since the same parent would
        // return the first. GiftController.Instance must still be the first list after the second
        // exists.
        var first = Open(SeasonChest);
        var other = new SceneObject("Other");
        other.SetParent(BackMainManage.Instance!.parentPlane!.SceneObject, false);
        var second = GiftBagPopup.Open(703, other.Transform)!;
        Stage.Step(2);
        Assert.NotSame(first, second);
        Assert.Equal((9, 1), (List(first).giftList.Count, List(second).giftList.Count));
        Assert.Same(List(first), GiftController.Instance);
    }
}
