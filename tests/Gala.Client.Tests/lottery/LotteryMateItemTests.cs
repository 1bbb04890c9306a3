/*
 * Builds a material cell by hand, fills it through SetMateriaItem and reads its texts and price
 * icon back. The constructor writes the language and material tables and two pictures, then the
 * child objects, and adds the cell component last, because the cell binds to children that already
 * exist. The short form of SetMateriaItem sets the counts; the longer one also takes a price, a
 * currency and, for a material price, the material's id. The price label is optional, and the
 * counts must be filled without it.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.Client.Tests.Lottery;

/// <summary>The material selection cell: what it binds when made, its counts, and the shops' price label.</summary>
public sealed class LotteryMateItemTests : ClientTest
{
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";
    private readonly SceneObject _root;
    private readonly Image _priceIcon;
    private readonly Text _price;
    private readonly LotteryMateItem _cell;

    public LotteryMateItemTests()
    {
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n20151,x,Owned x,y\r\n");
        Language.LaZH = "English";
        // Holds only material 7, so 7 is the known and 99 the unknown id of the price test.
        WriteTable(ShippedFolder, "Material", "materials\r\nitem_id,item_name,item_icon,item_text,limit_num,item_diamond,item_type\r\n" +
            "7,Thread,3,Fine thread,99,10,2\r\n");
        Picture(LotteryMateItem.CoinSprite);
        Picture(LotteryMateItem.DiamondSprite);
        _root = new SceneObject("Cell");
        // Order matters here: the cell takes the second RawImage as its icon and the first four
        // texts as its labels. A picture placed before "Icon", or a text among the four, would
        // shift the binding.
        foreach (string name in new[] { "Frame", "Icon" }) new SceneObject(name, _root.Transform).AddComponent<RawImage>();
        foreach (string name in new[] { "Num", "Name", "CanUse", "CanSelect" }) new SceneObject(name, _root.Transform).AddComponent<Text>();
        var coin = new SceneObject("MatchCoin", _root.Transform);
        _priceIcon = new SceneObject("MatchCoinIcon", coin.Transform).AddComponent<Image>();
        _price = new SceneObject("MatchCoinTex", coin.Transform).AddComponent<Text>();
        _cell = _root.AddComponent<LotteryMateItem>();
    }

    /// <summary>
    /// Writes the picture under the shipped resource folder at the path without extension that
    /// Resources.Load is later given.
    /// </summary>
    private void Picture(string path)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
    }

    private Text TextOf(string name) => _root.FindChild(name)!.GetComponent<Text>()!;

    [Fact]
    public void A_made_cell_binds_its_second_picture_and_its_four_texts_in_order_and_is_unfilled()
    {
        Assert.Same(_root.FindChild("Icon")!.GetComponent<RawImage>(), _cell.rawMateriaIcon);
        Assert.Equal(new[] { "Num", "Name", "CanUse", "CanSelect" },
            new[] { _cell.texNum, _cell.texName, _cell.canUseNum, _cell.canSelectNum }.Select(t => t!.SceneObject.Name));
        Assert.Equal((-1, false), (_cell.Id, _cell.IsSel));
        _cell.SetSelect(true);
        Assert.True(_cell.IsSel);
    }

    [Fact]
    public void A_filled_cell_shows_the_usable_and_chosen_counts_and_leaves_the_held_count()
    {
        // A marker for the held count, which the filling has to leave as it was.
        TextOf("Num").Content = "held";

        _cell.SetMateriaItem(3, 3, "Thread", 7, 2);

        Assert.Equal((3, "Owned x7", "x2", "Thread", "held"),
            (_cell.Id, TextOf("CanUse").Content, TextOf("CanSelect").Content, TextOf("Name").Content, TextOf("Num").Content));
    }

    /// <summary>
    /// "coin" and "gold" share one sprite, so a change to either must keep both names working.
    /// </summary>
    [Theory]
    [InlineData("coin", LotteryMateItem.CoinSprite)]
    [InlineData("gold", LotteryMateItem.CoinSprite)]
    [InlineData("diamond", LotteryMateItem.DiamondSprite)]
    public void A_price_shows_the_sprite_of_its_currency_and_the_price(string type, string sprite)
    {
        _cell.SetMateriaItem(0, 3, "Thread", 1, 1, 120, type, "");

        Assert.Equal(Path.GetFileName(sprite), _priceIcon.Sprite?.Name);
        Assert.Equal("120", _price.Content);
    }

    [Fact]
    public void A_price_in_a_material_shows_it_at_its_size_and_an_unknown_one_stops_the_label()
    {
        _cell.SetMateriaItem(0, 3, "Thread", 1, 1, 30, "material", "7");
        // A width of 100 shows that the icon was resized for the material picture.
        Assert.Equal(("30", 100f), (_price.Content, _priceIcon.Transform.SizeDelta.X));

        // A sprite is put back first, so that the null below shows the unknown material clearing
        // it.
        _priceIcon.Sprite = Resources.Load<Sprite>(LotteryMateItem.CoinSprite);
        _cell.SetMateriaItem(0, 3, "Thread", 1, 1, 45, "material", "99");

        Assert.Null(_priceIcon.Sprite);
        Assert.Null(_priceIcon.Material);
        // The price is still 30 and not 45: the label is left at the failed lookup, after the
        // picture is cleared but before the new price is written.
        Assert.Equal("30", _price.Content);
    }

    [Fact]
    public void A_cell_without_a_price_label_fills_its_counts_all_the_same()
    {
        // Destroyed at once, so the label is already gone when the next call looks for it, even
        // though a price is passed.
        EngineObject.DestroyImmediate(_root.FindChild("MatchCoin"));

        _cell.SetMateriaItem(1, 3, "Thread", 4, 1, 10, "coin", "");

        Assert.Equal("Owned x4", TextOf("CanUse").Content);
    }
}
