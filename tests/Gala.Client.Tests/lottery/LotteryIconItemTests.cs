/*
 * Fills a cloth selection cell in its three ways, from an offered record, from an icon with a
 * count and from an icon alone, and reads the labels, badges and frame back. The constructor hangs
 * the cell under a content object and a list, because the cell looks for its frame sprites in a
 * holder on those ancestors. Each test adds the holder where it needs it, or leaves it out. The
 * cloth and icon data come from the base class.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Tests.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Lottery;

/// <summary>The cloth selection cell: its rarity frame from the list's sprite holder, and the three fillings.</summary>
public sealed class LotteryIconItemTests : DressingTest
{
    /// <summary>
    /// The position in this array is the digit that selects the sprite, so the order matters.
    /// </summary>
    private static readonly Sprite[] Frames = [Frame("f0"), Frame("f1"), Frame("f2")];
    private readonly SceneObject _list, _content;
    private readonly LotteryIconItem _cell;

    public LotteryIconItemTests()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n20151,x,Owned x,y\r\n");
        // Picks the eZhEn column of the table above, whose "Owned x" becomes the prefix of the
        // owned count.
        Language.LaZH = "English";
        _list = new SceneObject("List");
        _content = new SceneObject("Content", _list.Transform);
        var root = new SceneObject("Cell", _content.Transform);
        _cell = root.AddComponent<LotteryIconItem>();
        _cell.iconImage = Child<Image>(root, "Icon");
        _cell.iconFrame = Child<Image>(root, "Frame");
        _cell.nameText = Child<Text>(root, "Name");
        _cell.general = Child<Image>(root, "General");
        _cell.special = Child<Image>(root, "Special");
        _cell.selectNum = Child<Text>(root, "SelectNum");
        _cell.CanUsingNum = Child<Text>(root, "CanUse");
        // Both badges start switched off, so an active one afterwards was switched on by the
        // filling.
        _cell.general.SceneObject.SetActive(false);
        _cell.special.SceneObject.SetActive(false);
    }

    private static Sprite Frame(string name) => new(name, new Texture2D(1, 1), new RectF(0, 0, 1, 1));

    private static T Child<T>(SceneObject root, string name) where T : Component, new() => new SceneObject(name, root.Transform).AddComponent<T>();

    private static void Holder(SceneObject at) => at.AddComponent<SpritePackerAtla>().Packer = Frames;

    /// <summary>
    /// The digits are tried in the order 0, 1, 2 anywhere in the name, not by place: "frame_10"
    /// gives 0 although the 1 stands first, and "frame_21" gives 1. A name with none of the three
    /// gives no sprite.
    /// </summary>
    [Theory]
    [InlineData("frame_10", 0)]
    [InlineData("frame_0", 0)]
    [InlineData("frame_1", 1)]
    [InlineData("frame_21", 1)]
    [InlineData("frame_2", 2)]
    [InlineData("frame_x", -1)]
    [InlineData("frame_9", -1)]
    public void The_frame_is_the_holder_sprite_of_the_first_digit_tested_zero_first(string frame, int sprite)
    {
        Holder(_content);
        Assert.Same(sprite < 0 ? null : Frames[sprite], _cell.FrameSprite(frame));
    }

    [Fact]
    public void A_holder_on_the_grandparent_serves_and_without_one_there_is_no_frame()
    {
        // Asked before a holder exists, so this covers the search that runs out of ancestors.
        Assert.Null(_cell.FrameSprite("frame_1"));
        Holder(_list);
        Assert.Same(Frames[1], _cell.FrameSprite("frame_1"));
    }

    [Fact]
    public void An_offered_cloth_shows_its_chosen_and_owned_counts_and_takes_its_list_position()
    {
        Holder(_content);
        Icon(Dress).Num = 3;
        // The setter does not keep the null it is given; it looks the icon up by the record's id.
        var offer = new LotteryIcon(Dress) { LottIcon = null };
        // Replaces the starting count of 1, hence "x 2" and not "x 3".
        offer.SetSelectNum(2);

        _cell.SetLotteryItem(4, offer);

        Assert.Equal((4, Dress), (_cell.Index, _cell.id));
        Assert.Equal(("x 2", "Owned x3"), (_cell.selectNum!.Content, _cell.CanUsingNum!.Content));
        Assert.Equal("Cloth " + Dress, _cell.nameText!.Content);
        Assert.Same(Frames[0], _cell.iconFrame!.Sprite);
    }

    [Fact]
    public void A_cloth_with_a_count_shows_the_count_and_a_body_its_badge()
    {
        var body = IconRead.Intante.FindIconId(SlimBody)!;

        _cell.SetLotteryItem(1, body, 5);

        Assert.Equal("x 5", _cell.selectNum!.Content);
        Assert.True(_cell.special!.SceneObject.ActiveSelf);
        Assert.False(_cell.general!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_cloth_without_counts_leaves_the_count_labels_alone()
    {
        // The marker text would be overwritten if this filling touched the count label.
        _cell.selectNum!.Content = "before";

        _cell.SetLotteryItem(2, IconRead.Intante.FindIconId(HatA)!);

        Assert.Equal((2, HatA, "before", ""), (_cell.Index, _cell.id, _cell.selectNum.Content, _cell.CanUsingNum!.Content));
    }

    [Fact]
    public void Without_bundled_art_the_cell_draws_no_icon_material()
    {
        HttpPublishClient.loadMode = eLoadMode.None;
        // An old material is put in place first, so the null at the end proves that the filling
        // clears it and not that it was never set.
        _cell.iconImage!.Material = new Material("old");

        _cell.SetLotteryItem(0, IconRead.Intante.FindIconId(HatA)!, 1);

        Assert.Null(_cell.iconImage.Material);
    }

    [Fact]
    public void A_fresh_cell_and_record_tell_they_were_never_filled()
    {
        var record = new LotteryIcon(Dress);
        // TypeIcon stays 0 until LottIcon is assigned, since only then does the record have an
        // icon to take its type from.
        Assert.Equal((-1, -1, 1, 0), (_cell.Index, ((IconView)_cell).id, record.SelectNum, record.TypeIcon));
        record.LottIcon = null;
        Assert.Equal(IconRead.Intante.FindIconId(Dress)!.TypePath, record.TypeIcon);
    }
}
