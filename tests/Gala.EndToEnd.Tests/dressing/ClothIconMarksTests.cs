/*
 * Taps and reads single wardrobe cells instantiated from the shipped cell template, with no
 * dressing room scene loaded. The constructor builds a canvas with a raycaster and, beneath it, an
 * object carrying MenuLvSet. Cell then hangs a fresh cell under one of the two, and the parent a
 * test picks decides whether a tap on the mask can open its notice. Results are read back from the
 * cell's marks and from the IconModle handed to it, while the rule for the partner badge's picture
 * is tested as a static function without a cell.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The shipped cloth cell's star, enchanted and partner marks, and the notice its mask opens, tapped as a player taps them.</summary>
public sealed class ClothIconMarksTests : ShippedWorld
{
    private readonly SceneObject _screen;
    private readonly SceneObject _outfitSet;

    public ClothIconMarksTests()
    {
        _screen = new SceneObject("Screen");
        _screen.AddComponent<Canvas>();
        _screen.AddComponent<GraphicRaycaster>();
        _outfitSet = new SceneObject("OutfitSet", _screen.Transform);
        _outfitSet.AddComponent<_SetFrame.MenuLvSet>();
        _outfitSet.Transform.Size = new System.Numerics.Vector2(1000, 1000);
        Stage.Step();
    }

    /// <summary>
    /// A missing template fails here, while a missing IconView fails only where the test first uses
    /// the cell. The step gives the new cell a frame before a test touches it.
    /// </summary>
    private IconView Cell(Transform parent)
    {
        var cell = Resources.Load<Template>(ClothNewGetManage.CellTemplate)!.Instantiate(parent).GetComponent<IconView>()!;
        Stage.Step();
        return cell;
    }

    /// <summary>
    /// A transform that is not set counts as hidden. ActiveSelf looks at the object's own switch,
    /// so a mark under a hidden parent still counts as shown.
    /// </summary>
    private static bool Shown(Transform? t) => t is not null && t.SceneObject.ActiveSelf;

    [Fact]
    public void A_starred_icon_shows_its_star_unchanged_and_a_tap_on_the_star_button_takes_it_away()
    {
        var cell = Cell(_screen.Transform);
        var icon = new IconModle { id = 1000001, kindId = 5, IsStar = true };
        cell.SetStarShow(icon);
        Assert.True(icon.IsStar);
        Assert.True(Shown(cell.starShow) && Shown(cell.starBtnTag));
        Assert.False(Shown(cell.starClose));
        Assert.False(cell.starBtn!.SceneObject.ActiveSelf);

        // SetStarShow leaves the button itself off, as checked above, so it has to be switched on
        // before a tap can reach it.
        cell.SetStarBtnShow(true);
        TestInput.Tap(cell.starBtn);
        Assert.False(icon.IsStar);
        Assert.False(Shown(cell.starShow) || Shown(cell.starBtnTag));
        Assert.True(Shown(cell.starClose));
    }

    [Theory]
    [InlineData(ClothIdiosomaMgr.BodyKind)]
    [InlineData(SuitModleMgr.ChapterKind)]
    public void Bodies_and_chapter_outfits_carry_no_star_even_in_a_cell_a_starred_cloth_left(int kind)
    {
        var cell = Cell(_screen.Transform);
        cell.SetStarShow(new IconModle { id = 1000001, kindId = 5, IsStar = true });
        Assert.True(cell.starBtn!.SceneObject.Parent!.ActiveSelf);
        // The cell is reused on purpose: the starred cloth switched the button's parent on, so
        // finding it off proves that this call hides the whole star group.
        cell.SetStarShow(new IconModle { id = 1005062, kindId = kind });
        Assert.False(cell.starBtn.SceneObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void The_mask_of_a_cloth_that_does_not_fit_opens_the_notice_in_the_outfit_set_and_its_button_closes_it()
    {
        var cell = Cell(_outfitSet.Transform);
        cell.SetMaskButton(false);
        TestInput.Tap(cell.mask!);
        // The notice is added to the outfit set, not to the cell, and is matched by the start of
        // its name. Single also proves that one tap opened just one.
        var notice = Assert.Single(_outfitSet.ChildrenList, c => c.Name.StartsWith("InterviewParty", StringComparison.Ordinal));
        Assert.Equal(IconView.NoPostureText, notice.GetChild(0).GetChild(0).GetComponent<Text>()!.Content);

        TestInput.Tap(notice.GetChild(1).GetComponent<Button>()!);
        Stage.Step();
        Assert.False(notice.IsAlive());

        // Outside an outfit set the mask says nothing.
        var loose = Cell(_screen.Transform);
        loose.SetMaskButton(false);
        TestInput.Tap(loose.mask!);
        Assert.DoesNotContain(_screen.ChildrenList, c => c.Name.StartsWith("InterviewParty", StringComparison.Ordinal));
    }

    [Fact]
    public void The_enchanted_mark_takes_its_picture_once_and_shows_or_hides()
    {
        var cell = Cell(_screen.Transform);
        cell.ShowEnchanted(true);
        var mark = cell.SceneObject.GetChild(cell.indexClind);
        // The mark is both a child of the cell, at indexClind, and the field mEnchantedImg; both
        // have to lead to the same object.
        Assert.Same(mark, cell.mEnchantedImg);
        Assert.True(mark.ActiveSelf);
        Assert.Equal(IconView.EnchantedSprite, mark.GetComponent<Image>()!.Sprite!.Name);
        cell.ShowEnchanted(false);
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>
    /// The cases sit at the edges of the steps: 1 and 4 share the first badge and 5 has the second,
    /// 14 has the third and 15 already the fourth. From 20 to 90 the badge stays the fifth, and
    /// level 0 has none.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "1_card_1")]
    [InlineData(4, "1_card_1")]
    [InlineData(5, "1_card_2")]
    [InlineData(14, "1_card_3")]
    [InlineData(15, "1_card_4")]
    [InlineData(20, "1_card_5")]
    [InlineData(90, "1_card_5")]
    public void The_partner_badge_is_chosen_by_the_combined_level(int level, string? sprite) =>
        Assert.Equal(sprite, IconView.CardDanSprite(level));

    [Fact]
    public void Without_the_badge_switch_no_partner_cloth_shows_a_badge()
    {
        var cell = Cell(_screen.Transform);
        // The badge is switched on by hand first, so that finding it off afterwards shows that
        // SetCardDan hid it.
        cell.Dan!.SetActive(true);
        cell.SetCardDan(new IconModle { id = 1000300, kindId = 35 });
        Assert.False(cell.Dan.ActiveSelf);
    }
}
